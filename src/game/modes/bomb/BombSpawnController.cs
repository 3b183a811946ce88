namespace Skidova.Game.Modes;

/// <summary>On the master: places the first bomb, and the next one when it falls due.</summary>
public sealed class BombSpawnController(BombGameModeData gameMode, MatchStateModel model, IFightTime timeProvider)
{
    private readonly BombModel bombModel = model.GetSubModel<BombModel>();

    private bool IsBombInPlay => bombModel.BombExists || bombModel.BombOwner != BombModel.Nobody;

    public void Start()
    {
        // A master who joined while the bomb was carried or awaited has never seen it lie.
        if (!bombModel.InitiallySpawned && !IsBombInPlay && !bombModel.RespawnScheduled)
        {
            Spawn();
        }
    }

    public void Update()
    {
        if (!IsBombInPlay && bombModel.RespawnScheduled && timeProvider.GetTime() > bombModel.NextRespawnTime)
        {
            Spawn();
        }
    }

    private void Spawn()
    {
        var area = gameMode.bombSpawnAreas[Rng.Range(0, gameMode.bombSpawnAreas.Count)];
        if (PickupGrounding.Place(area.position) is { } place)
        {
            EventsManager.Instance.GetEvent<BombSpawnCommand>().Publish(new(place));
        }
    }
}
