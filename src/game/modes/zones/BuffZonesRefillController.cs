namespace Skidova.Game.Modes;

/// <summary>On the master: asks for a buff zone's refill when it falls due.</summary>
public sealed class BuffZonesRefillController(
    MatchTimelineController timeline, BuffZonesModel model, IFightNetworkPlayersHub networkPlayers) : IGameFeature
{
    private readonly List<int> updatingZones = [];
    private bool started;

    public void HandleMatchStarted() => Run(networkPlayers.SelfPlayer.IsMaster);

    public void HandleMasterSwitched(IFightNetworkPlayer player) => Run(player.IsSelf);

    public void HandleMatchStopped() => Run(false);

    public void Update()
    {
        if (!started)
        {
            return;
        }

        // Collected first: the room echoes each refill into the model at once.
        foreach (var zone in model.Zones.Values)
        {
            if (zone is { NextRefillTime: > 0, Blocked: false } && timeline.CurrentMatchTime > zone.NextRefillTime)
            {
                zone.Blocked = true;
                updatingZones.Add(zone.InstanceId);
            }
        }

        foreach (var instanceId in updatingZones)
        {
            EventsManager.Instance.GetEvent<BuffZoneRefillCommand>().Publish(new(instanceId));
        }

        updatingZones.Clear();
    }

    private void Run(bool run)
    {
        started = run;
        Update();
    }
}
