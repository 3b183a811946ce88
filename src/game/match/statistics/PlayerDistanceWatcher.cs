namespace Skidova.Game.Match;

/// <summary>Measures how far the own car travels. Respawns and jumps through portals do not count.</summary>
public sealed class PlayerDistanceWatcher(
    FightPlayersController playersController, PortalZonesController portalZonesController) : IGameFeature
{
    private FightPlayer? self;
    private Vector3 lastPosition;
    private float totalDistance;

    public void HandleMatchReady()
    {
        HandleMatchStopped();
        self = playersController.LocalPlayer;
        EventsManager.Instance.GetEvent<SelfPlayerActorCreatedEvent>().Subscribe(OnSpawned);
        portalZonesController.PlayerJumpedIntoPortal += OnJumped;
        MeasureFromHere();
    }

    public void HandleMatchStopped()
    {
        self = null;
        EventsManager.Instance.GetEvent<SelfPlayerActorCreatedEvent>().Unsubscribe(OnSpawned);
        portalZonesController.PlayerJumpedIntoPortal -= OnJumped;
    }

    public void Cleanup() => HandleMatchStopped();

    public void Update()
    {
        if (self is { HasActor: true })
        {
            // The total is kept here, since the room's copy of the statistic is rounded and often behind.
            totalDistance += Vector3.Distance(lastPosition, self.Actor.Position);
            self.Stat.Distance = totalDistance;
            MeasureFromHere();
        }
    }

    private void OnSpawned(FightPlayer player) => MeasureFromHere();

    private void OnJumped(int fightId)
    {
        if (fightId == self?.FightId)
        {
            MeasureFromHere();
        }
    }

    private void MeasureFromHere() => lastPosition = self?.Actor?.Position ?? lastPosition;
}
