/*
 * Compares each car's position with each zone on every update and publishes a command when a car
 * crosses the edge. Only a running master does this; the match and master callbacks all go through
 * Run, which starts or stops the watch. The set of current visits is what turns a continuous
 * position check into single enter and exit commands.
 */
namespace Skidova.Game.Modes;

/// <summary>On the master: notices cars driving into and out of buff zones, once for each visit.</summary>
public sealed class BuffZonesTriggerController(
    LevelSettings levelSettings, FightPlayersController players, IFightNetworkPlayersHub networkPlayers) : IGameFeature
{
    private readonly EventsManager bus = EventsManager.Instance;
    /// <summary>
    /// The zone and car pairs now inside.
    /// </summary>
    private readonly HashSet<(int InstanceId, int FightId)> playersInZones = [];
    private bool started;

    public void HandleMatchReady() => Run(networkPlayers.SelfPlayer.IsMaster);

    // Features hear of master changes only from the start on, so one during the countdown is caught up with here.
    public void HandleMatchStarted() => Run(networkPlayers.SelfPlayer.IsMaster);

    public void HandleMasterSwitched(IFightNetworkPlayer player) => Run(player.IsSelf);

    public void HandleMatchStopped() => Run(false);

    public void Cleanup() => Run(false);

    public void Update()
    {
        if (!started)
        {
            return;
        }

        foreach (var zone in levelSettings.BuffZones)
        {
            foreach (var player in players.GetAllPlayers().Values)
            {
                if (player.HasActor)
                {
                    Watch(zone, player.FightId, player.Actor.Position);
                }
            }
        }
    }

    private void Run(bool run)
    {
        // Several callbacks may ask for the same state in a row; returning here prevents a second
        // subscription.
        if (started == run)
        {
            return;
        }

        started = run;
        if (run)
        {
            bus.GetEvent<PlayerActorDestroyedEvent>().Subscribe(OnActorDestroyed);
            // Catches cars already standing in a zone without waiting for the next update.
            Update();
        }
        else
        {
            bus.GetEvent<PlayerActorDestroyedEvent>().Unsubscribe(OnActorDestroyed);
            // Visits are forgotten without exit commands, so a car still inside when the watch
            // restarts counts as entering.
            playersInZones.Clear();
        }
    }

    private void Watch(BuffZoneLevelData zone, int fightId, Vector3 position)
    {
        // Squares are compared to avoid a root. With a squared radius of 25, a car 4 away (16) is
        // inside, and one exactly 5 away is outside.
        var isInside = Vector3.DistanceSquared(zone.Position, position) < zone.ContentData.SqrdRadius;
        // Add returns false for a pair already present, so staying inside publishes nothing more.
        if (isInside && playersInZones.Add((zone.InstanceId, fightId)))
        {
            bus.GetEvent<BuffZoneEnterCommand>().Publish(new(fightId, zone.InstanceId, zone.ContentId));
        }
        else if (!isInside && playersInZones.Remove((zone.InstanceId, fightId)))
        {
            bus.GetEvent<BuffZoneExitCommand>().Publish(new(fightId, zone.InstanceId, zone.ContentId));
        }
    }

    /// <summary>
    /// Ends the visits without an exit command, so a car that respawns in the zone counts as a new
    /// entry.
    /// </summary>
    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args) =>
        playersInZones.RemoveWhere(visit => visit.FightId == args.PlayerId);
}
