/*
 * Listens between Start and Stop for destroyed actors and removed players, and publishes a drop
 * command if the one lost was the carrier. It does not change the model itself;
 * BombMatchStateController turns the command into room properties.
 */
namespace Skidova.Game.Modes;

/// <summary>On the master: puts the bomb back on the map when its carrier is destroyed or leaves.</summary>
public sealed class BombDropController(BombGameModeData gameMode, MatchStateModel model)
{
    private readonly BombModel bombModel = model.GetSubModel<BombModel>();
    private readonly EventsManager bus = EventsManager.Instance;

    public void Start()
    {
        bus.GetEvent<PlayerActorDestroyedEvent>().Subscribe(OnActorDestroyed);
        model.Players.FightPlayerRemovedEvent += OnPlayerRemoved;
    }

    public void Stop()
    {
        bus.GetEvent<PlayerActorDestroyedEvent>().Unsubscribe(OnActorDestroyed);
        model.Players.FightPlayerRemovedEvent -= OnPlayerRemoved;
    }

    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args) => Drop(args.PlayerId, args.Position);

    /// <summary>
    /// A player removed without an actor has no position, so the bomb goes to the first spawn area,
    /// and the list must not be empty.
    /// </summary>
    private void OnPlayerRemoved(FightPlayer player) =>
        Drop(player.FightId, player.HasActor ? player.Actor.Position : gameMode.bombSpawnAreas[0].position);

    private void Drop(int fightId, Vector3 position)
    {
        // Without the first test, a fight id of 0 would match the owner value that means nobody.
        if (fightId != BombModel.Nobody && fightId == bombModel.BombOwner)
        {
            bus.GetEvent<BombDropCommand>().Publish(new(fightId, position));
        }
    }
}
