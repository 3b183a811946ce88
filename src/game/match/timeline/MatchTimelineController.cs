/*
 * Derives the phase of the match and its remaining seconds from four moments on the fight clock.
 * Init subscribes and keeps the model; Ready then adopts timings that are already there or, on the
 * master, has MatchTimersInitializer publish them. Published timings come back as
 * MatchTimeChangedEvent, whose handler copies them here. Update has to be called repeatedly, since
 * it alone compares the clock with the moments and raises the events.
 */
using static Skidova.Game.Match.MatchLifetimeStateModel;

namespace Skidova.Game.Match;

/// <summary>
/// The clock and the phases of a match. Nothing is counted locally: the master publishes four moments on the shared
/// fight clock, and every client derives the phase from them.
/// </summary>
public sealed class MatchTimelineController
{
    private readonly IFightTime fightTime;
    private readonly IFightNetworkPlayersHub players;
    private readonly GameModeDataBase gameModeData;
    private MatchLifetimeStateModel? lifetime;
    private MatchTimersInitializer? timersInitializer;
    private bool isMaster;
    private bool inited;
    /// <summary>
    /// Starts at 0, so no tick is raised while TimeLeft has yet to reach a whole second.
    /// </summary>
    private int lastAnnouncedSeconds;

    public MatchTimelineController(
        IFightTime fightTime, IFightNetworkPlayersHub fightNetworkPlayers, GameModeDataBase gameModeData)
    {
        ArgumentNullException.ThrowIfNull(fightTime);
        ArgumentNullException.ThrowIfNull(fightNetworkPlayers);
        ArgumentNullException.ThrowIfNull(gameModeData);
        this.fightTime = fightTime;
        this.gameModeData = gameModeData;
        players = fightNetworkPlayers;
    }

    /// <summary>Carries the old and the new phase. A late client skips phases in one change.</summary>
    public event Action<MatchTimelineState, MatchTimelineState>? MatchTimelineStateChanged;

    /// <summary>Raised for each whole second of <see cref="TimeLeft"/>.</summary>
    public event Action? SecondsTick;

    /// <summary>Outlives <see cref="Deinit"/>, so that a running match restarts at once after a reconnection.</summary>
    public MatchTimelineState State { get; private set; }

    public double InitTime { get; private set; } = Unknown;
    public double StartCountdownTime { get; private set; } = Unknown;
    public double StartTime { get; private set; } = Unknown;
    public double FinishTime { get; private set; } = Unknown;
    public double Duration => FinishTime - StartTime;
    public double CurrentTime => HasTimings ? GetTime() : 0;
    public double CurrentMatchTime => HasTimings ? Math.Max(GetTime() - StartTime, 0) : 0;
    public double TimeLeft => TimeUntil(FinishTime);
    public double TimeLeftTillMatchStart => TimeUntil(StartTime);

    /// <summary>
    /// Zero counts as unknown just like -1, in line with the replication code, which refuses a zero
    /// InitTime.
    /// </summary>
    private bool HasTimings => InitTime > 0;

    public double GetTime() => fightTime.GetTime();

    public bool TimelinePassThisState(MatchTimelineState state) => State >= state;

    public void Init(MatchStateModel model, bool isMaster)
    {
        this.isMaster = isMaster;
        lifetime = model.GetSubModel<MatchLifetimeStateModel>();
        players.MasterFightPlayerChanged += OnMasterClientSwitched;
        timersInitializer = new MatchTimersInitializer(lifetime, fightTime, gameModeData);
        EventsManager.Instance.GetEvent<MatchTimeChangedEvent>().Subscribe(OnMatchTimeChanged);
    }

    public void Ready()
    {
        // Timings that are already in the model are adopted even by the master; publishing again
        // would move a running match.
        if (lifetime is { IsInited: true })
        {
            AssignMatchTimings(lifetime);
        }
        else if (isMaster)
        {
            timersInitializer?.Init();
        }

        // Opens Update, and lets a client that becomes master later publish at once.
        inited = true;
    }

    public void Update()
    {
        // Without known timings all four moments are -1, and PhaseAt would report Finished for any
        // clock reading from 0 up.
        if (!inited || lifetime is not { IsInited: true })
        {
            return;
        }

        var oldState = State;
        State = PhaseAt(GetTime());
        if (State != oldState)
        {
            MatchTimelineStateChanged?.Invoke(oldState, State);
        }

        // The cast drops the fraction, so 12.9 and 12.1 both give 12 and share one tick. A long
        // gap between updates that takes the value from 12 to 9 raises a single tick.
        var seconds = (int)TimeLeft;
        if (seconds != lastAnnouncedSeconds)
        {
            lastAnnouncedSeconds = seconds;
            SecondsTick?.Invoke();
        }
    }

    /// <summary>
    /// Clears the moments and the master role, and stops Update until the next Init and Ready. The
    /// subscriptions must go here, or another Init would register the handlers twice.
    /// </summary>
    public void Deinit()
    {
        EventsManager.Instance.GetEvent<MatchTimeChangedEvent>().Unsubscribe(OnMatchTimeChanged);
        players.MasterFightPlayerChanged -= OnMasterClientSwitched;
        InitTime = StartCountdownTime = StartTime = FinishTime = Unknown;
        timersInitializer = null;
        isMaster = false;
        inited = false;
    }

    /// <summary>
    /// A moment that has passed gives 0, never a negative number. Unknown timings give 0 as well,
    /// so a caller cannot tell the two apart by this value.
    /// </summary>
    private double TimeUntil(double moment) => HasTimings ? Math.Max(moment - GetTime(), 0) : 0;

    /// <summary>
    /// Tested from the latest moment backwards, so the first match is the furthest phase reached.
    /// With moments 1000, 1030, 1035 and 1335, a clock of 1032 gives StartCountdown, and exactly
    /// 1335 gives Finished.
    /// </summary>
    private MatchTimelineState PhaseAt(double now) => now switch
    {
        _ when now >= FinishTime => MatchTimelineState.Finished,
        _ when now >= StartTime => MatchTimelineState.Started,
        _ when now >= StartCountdownTime => MatchTimelineState.StartCountdown,
        _ when now >= InitTime => MatchTimelineState.WaitingPlayers,
        _ => MatchTimelineState.Preparation,
    };

    private void AssignMatchTimings(MatchLifetimeStateModel timings)
    {
        InitTime = timings.InitTime;
        StartCountdownTime = timings.StartCooldownTime;
        StartTime = timings.StartTime;
        FinishTime = timings.FinishTime;
    }

    private void OnMatchTimeChanged(MatchTimeChangedEvent.Args args)
    {
        // Once the room has timings nobody needs to publish them, whichever client they came from.
        timersInitializer = null;
        // The first timings win until Deinit clears them; later ones alter the model but not the
        // moments held here. The model is never null here, since Init sets it before subscribing.
        if (!HasTimings && args.InitTime > 0)
        {
            AssignMatchTimings(lifetime!);
        }
    }

    private void OnMasterClientSwitched(IFightNetworkPlayer newMaster)
    {
        if (!isMaster && newMaster.IsSelf)
        {
            isMaster = true;
            // The former master may have gone before its timings reached the room, so the new one
            // takes over the publishing. Known timings are left alone.
            if (lifetime is { IsInited: false })
            {
                timersInitializer = new MatchTimersInitializer(lifetime, fightTime, gameModeData);

                // Before the ready step the fight clock may not be synchronised yet; that step publishes instead.
                if (inited)
                {
                    timersInitializer.Init();
                }
            }
        }
        else if (isMaster && !newMaster.IsSelf)
        {
            isMaster = false;
            timersInitializer = null;
        }
    }
}
