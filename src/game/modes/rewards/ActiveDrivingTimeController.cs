/*
 * Adds up match seconds while a car id is known, closing the open stretch at each car change, sync
 * tick or outside call of ActualizeTime. Bus events set the car id, and ActiveTimeChangedEvent
 * then tells listeners that time can be collected. GrabActiveTime does not count up to the
 * present, so ActualizeTime has to be called before it. The sync timer advances only through
 * Update.
 */
namespace Skidova.Game.Modes;

/// <summary>Measures the match time during which the local player has a car on the field.</summary>
public sealed class ActiveDrivingTimeController(MatchStateModel model, MatchTimelineController matchTimelineController)
{
    public const int NoCarId = -1;
    private const float SyncInterval = 5;

    private readonly EventsManager bus = EventsManager.Instance;
    private readonly PrimitiveTimer syncTimer = new();
    private int lastCarId = NoCarId;
    private double lastTime;
    private double accumulatedTime;
    private bool started;

    public event Action? ActiveTimeChangedEvent;

    public void Start()
    {
        if (started)
        {
            return;
        }

        bus.GetEvent<PlayerCarIdChangedEvent>().Subscribe(OnCarIdChanged);
        bus.GetEvent<SelfPlayerActorCreatedEvent>().Subscribe(OnSelfActorCreated);
        bus.GetEvent<SelfPlayerActorDestroyedEvent>().Subscribe(OnSelfActorDestroyed);
        lastCarId = NoCarId;
        lastTime = matchTimelineController.CurrentMatchTime;
        // The tick only adds up time and raises no event, so it does not lead to a save.
        syncTimer.FireEach(SyncInterval, ActualizeTime);
        // The car may have been created before the subscription above, so it is taken up by hand.
        // This raises ActiveTimeChangedEvent from within Start.
        if (model.Players.LocalPlayer is { HasActor: true } self)
        {
            OnSelfActorCreated(self);
        }

        started = true;
    }

    public void Stop()
    {
        if (!started)
        {
            return;
        }

        bus.GetEvent<PlayerCarIdChangedEvent>().Unsubscribe(OnCarIdChanged);
        bus.GetEvent<SelfPlayerActorCreatedEvent>().Unsubscribe(OnSelfActorCreated);
        bus.GetEvent<SelfPlayerActorDestroyedEvent>().Unsubscribe(OnSelfActorDestroyed);
        syncTimer.Stop();
        started = false;
    }

    public void Clear()
    {
        lastCarId = NoCarId;
        lastTime = 0;
    }

    public void Update()
    {
        if (started)
        {
            syncTimer.Update();
        }
    }

    public void ActualizeTime()
    {
        var now = matchTimelineController.CurrentMatchTime;
        if (lastCarId != NoCarId)
        {
            // With a car since second 10, a call at 15 adds 5 and its loss at 18 adds 3, which
            // makes 8.
            accumulatedTime += now - lastTime;
        }

        // Moves on without a car too, so that the time spent waiting is not counted once the next
        // car appears.
        lastTime = now;
    }

    /// <summary>Hands over the seconds counted since the last call.</summary>
    public double GrabActiveTime()
    {
        var seconds = accumulatedTime;
        accumulatedTime = 0;
        return seconds;
    }

    private void OnCarIdChanged(PlayerCarIdChangedEvent.Args args)
    {
        // With no local player the comparison is false and the event is ignored.
        if (args.PlayerId == model.Players.LocalPlayer?.FightId)
        {
            UpdateCarId(args.CarId);
        }
    }

    private void OnSelfActorCreated(FightPlayer self) => UpdateCarId(self.Car.CarId);

    private void OnSelfActorDestroyed(int killerId) => UpdateCarId(NoCarId);

    private void UpdateCarId(int newCarId)
    {
        // Must come before the id changes, because the time up to now belongs to the old state.
        // Otherwise a new car would be credited with the wait before it.
        ActualizeTime();
        lastCarId = newCarId;
        ActiveTimeChangedEvent?.Invoke();
    }
}
