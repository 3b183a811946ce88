/*
 * Turns the coins a car carries back into coins on the map. Destroyed cars, leaving players and,
 * at Start, wrecks left over from an earlier master all end in Drop. It reads the count from
 * CoinsModel, has the spawn controller place that many coins, and publishes DropCoinsEvent, on
 * which the match state controller clears the carrier's count in the room.
 */
namespace Skidova.Game.Modes;

/// <summary>On the master: scatters the coins of a car that is destroyed or whose player leaves.</summary>
public sealed class CoinsDropController(
    CoinsGameModeData gameMode,
    MatchStateModel model,
    CoinsSpawnController spawnController,
    GameFeatureController features,
    MatchNetEventsRetranslator retranslator)
{
    /// <summary>
    /// Where the coins of a leaving player go when he has no car to take a position from.
    /// </summary>
    private static readonly Vector3 LevelCenterPoint = new(0, 10, 0);

    private readonly FightPlayersController players = model.Players;
    private readonly CoinsModel coinsModel = model.GetSubModel<CoinsModel>();
    private readonly ActorLifetimeController actors = features.GetFeature<ActorLifetimeController>()!;
    private readonly EventsManager bus = EventsManager.Instance;

    public bool Started { get; private set; }

    public void Start()
    {
        // A second Start would subscribe the handlers twice, and one wreck would then drop its
        // coins twice.
        if (Started)
        {
            return;
        }

        Started = true;
        players.FightPlayerRemovedEvent += OnPlayerRemoved;
        bus.GetEvent<PlayerActorDestroyedEvent>().Subscribe(OnActorDestroyed);

        // The previous master may have gone before he dealt with a wreck.
        foreach (var (fightId, player) in players.GetAllPlayers())
        {
            if (!(player.Alive && player.HasActor) && coinsModel.GetCoinsOnPlayer(fightId) > 0)
            {
                Drop(fightId, actors.GetLastKnownPositionForPlayer(fightId));
            }
        }
    }

    public void Stop()
    {
        Started = false;
        players.FightPlayerRemovedEvent -= OnPlayerRemoved;
        bus.GetEvent<PlayerActorDestroyedEvent>().Unsubscribe(OnActorDestroyed);
    }

    private void OnPlayerRemoved(FightPlayer player) =>
        Drop(player.FightId, player.HasActor ? player.Actor.Position : LevelCenterPoint);

    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args)
    {
        var (victimId, killerId) = (args.PlayerId, args.KillerId);
        if (players.GetPlayerByFightId(victimId) is null)
        {
            return;
        }

        // A kill is announced only for another player who is still in the match; a killer id of 0
        // or the victim's own gets none. The announcement reads the victim's count before Drop
        // asks for it to be cleared.
        if (killerId != 0 && killerId != victimId && players.GetPlayerByFightId(killerId) is { } killer)
        {
            retranslator.AnnounceKillWithCoins(victimId, killerId, coinsModel.GetCoinsOnPlayer(victimId), killer);
        }

        Drop(victimId, args.WeaponId == DynamicDamageModule.EnvironmentWeaponId ? null : args.Position);
    }

    /// <param name="position">Null where nobody could collect the coins: they go to the spawn points.</param>
    private void Drop(int fightId, Vector3? position)
    {
        var count = coinsModel.GetCoinsOnPlayer(fightId);
        if (count <= 0)
        {
            return;
        }

        if (position is { } wreck)
        {
            spawnController.SpawnCoinsAroundSpawnPosition(count, wreck, gameMode.coinDropRadius, dropped: true);
        }
        else
        {
            spawnController.SpawnCoinsAroundRandomSpawnPoints(count, dropped: true);
        }

        // Comes after the count was read and the coins were placed, since it leads to the count
        // being cleared.
        bus.GetEvent<DropCoinsEvent>().Publish(new(fightId));
    }
}
