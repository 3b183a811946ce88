/*
 * Keeps one scene object in step with BombModel: the spawn and despawn events only say that
 * something changed, and Refresh reads from the model whether and where to show the bomb.
 */
namespace Skidova.Game.Modes;

/// <summary>Shows the bomb while it lies on the map.</summary>
public sealed class BombViewController(MatchStateModel model)
{
    public const string BombTemplatePath = "Bomb";

    private readonly Template bombPrefab = Check.EnsureNotNull(Resources.Load<Template>(BombTemplatePath));
    private readonly BombModel bombModel = model.GetSubModel<BombModel>();
    private readonly EventsManager bus = EventsManager.Instance;
    private SceneObject? bombInstance;

    public void Start()
    {
        bus.GetEvent<BombSpawnedEvent>().Subscribe(OnBombSpawned);
        bus.GetEvent<BombDespawnedEvent>().Subscribe(Refresh);
        // Shows a bomb that already lay on the map before the subscriptions above, for which no
        // event would come.
        Refresh();
    }

    public void Stop()
    {
        bus.GetEvent<BombSpawnedEvent>().Unsubscribe(OnBombSpawned);
        bus.GetEvent<BombDespawnedEvent>().Unsubscribe(Refresh);
    }

    private void OnBombSpawned(BombSpawnedEvent.Args args) => Refresh();

    private void Refresh()
    {
        // The old object goes first, so repeated refreshes never leave two bombs.
        bombInstance?.Destroy();
        bombInstance = bombModel.BombExists
            ? bombPrefab.Instantiate(bombModel.BombPosition, Quaternion.Identity)
            : null;
        bombInstance?.Name = "TheBomb";
    }
}
