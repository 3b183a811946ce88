/*
 * Shows one zone of the map as a full or a low model, with an optional countdown to the next
 * refill. Init creates the instances and subscribes to zone and match time events; both handlers
 * lead to Show, which redraws everything from the last known state. DeInit unsubscribes and
 * destroys the instances, after which Show must not run until the next Init.
 */
namespace Skidova.Game.Modes;

/// <summary>A buff zone placed on a map, which shows itself full, or empty with a countdown.</summary>
public sealed class BuffZoneLevelData : Component
{
    /// <summary>The length of the countdown effect at its normal speed.</summary>
    public const float CountdownSeconds = 10;

    private MatchTimelineController timeline = null!;
    private List<ParticleSystem> particleSystems = [];
    private SceneObject? fullModelInstance;
    private SceneObject? lowModelInstance;
    private SceneObject? timerInstance;
    /// <summary>
    /// The state last shown, kept so that a change of match time can redraw the countdown. Null
    /// counts as full.
    /// </summary>
    private BuffZone? buffZone;

    public required int InstanceId { get; init; }
    public required int ContentId { get; init; }
    public required Template EnergyFullModel { get; init; }
    public required Template EnergyLowModel { get; init; }
    public Template? TimerModel { get; init; }
    public float Scale { get; init; } = 1;
    public float TimerY { get; init; }

    public Vector3 Position => Transform.Position;
    /// <summary>
    /// Set by Init; BuffZonesTriggerController reads the radius from it, so Init must run before
    /// cars are watched.
    /// </summary>
    public BuffZoneContentData ContentData { get; private set; } = null!;

    /// <summary>Whether the zone has energy.</summary>
    public bool IsActive { get; private set; }

    /// <param name="zone">Null for a zone that nobody has entered yet.</param>
    public void Init(BuffZone? zone, MatchTimelineController matchTimeline, bool showTimers)
    {
        timeline = matchTimeline;
        ContentData = ContentManager.Instance.Map.BuffZonesStorage[ContentId];
        EventsManager.Instance.GetEvent<BuffZoneStateChangedEvent>().Subscribe(OnStateChanged);
        EventsManager.Instance.GetEvent<MatchTimeChangedEvent>().Subscribe(OnTimingsArrived);
        fullModelInstance = EnergyFullModel.Instantiate(Transform);
        lowModelInstance = EnergyLowModel.Instantiate(Transform);
        fullModelInstance.Transform.LocalScale = lowModelInstance.Transform.LocalScale = new Vector3(Scale);
        // Without a timer the particle list stays empty, and Show only switches the two models.
        if (showTimers && TimerModel is not null)
        {
            timerInstance = TimerModel.Instantiate(Transform);
            timerInstance.Transform.LocalPosition = Vector3.UnitY * TimerY;
            particleSystems = timerInstance.GetAllInChildren<ParticleSystem>();
        }

        Show(zone);
    }

    public void DeInit()
    {
        // Unsubscribed before the models go, because Show uses them without a null check.
        EventsManager.Instance.GetEvent<BuffZoneStateChangedEvent>().Unsubscribe(OnStateChanged);
        EventsManager.Instance.GetEvent<MatchTimeChangedEvent>().Unsubscribe(OnTimingsArrived);
        particleSystems.Clear();
        fullModelInstance?.Destroy();
        lowModelInstance?.Destroy();
        timerInstance?.Destroy();
        fullModelInstance = lowModelInstance = timerInstance = null;
    }

    private void OnStateChanged(BuffZoneStateChangedEvent.Args args)
    {
        // Every placed zone hears the event for every zone, so the id picks out its own.
        if (args.Zone.InstanceId == InstanceId)
        {
            Show(args.Zone);
        }
    }

    // On entering a running match the zone's state may come first, and its countdown then lacks the match time.
    private void OnTimingsArrived(MatchTimeChangedEvent.Args args) => Show(buffZone);

    private void Show(BuffZone? zone)
    {
        buffZone = zone;
        // Only a known zone with no energy is inactive; a null zone does not match the pattern and
        // counts as active.
        IsActive = zone is not { Energy: 0 };
        fullModelInstance!.SetActive(IsActive);
        lowModelInstance!.SetActive(!IsActive);

        // The zone cannot be null when inactive. With a refill at 130 and the match at 125, 5
        // seconds are left; an overdue refill gives zero or less and hides the timer.
        var secondsLeft = IsActive ? 0 : (float)(zone!.NextRefillTime - timeline.CurrentMatchTime);
        timerInstance?.SetActive(secondsLeft > 0);
        foreach (var particles in particleSystems)
        {
            // Restarted from the beginning on each call. Children are left out because the list
            // already holds the systems found below the timer object.
            particles.Stop(withChildren: false, clear: true);
            if (secondsLeft > 0)
            {
                // Fits the whole effect into the time left: 5 seconds give speed 2, and 20 give
                // 0.5. The check above keeps the divisor positive.
                particles.SimulationSpeed = CountdownSeconds / secondsLeft;
                particles.Play(withChildren: false);
            }
        }
    }
}
