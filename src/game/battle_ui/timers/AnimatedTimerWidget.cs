/*
 * Drives two labels from the match timeline: PreparationText for the waiting notice and the call
 * to fight, TimerText for both countdowns. OnStateChanged picks the phase, and the frame step runs
 * Update, which blends the start countdown's colour or, once started, advances the two timers.
 * HardUpdate then asks NearestEnding which end to count down to. TurnTimerOn and TurnTimerOff
 * switch the label and its tick reaction together, so TimerText.Enabled also tells whether a
 * reaction is attached and must not be changed elsewhere.
 */
namespace Skidova.Game.BattleUi;

/// <summary>
/// The big text above the middle of the screen: waiting for players, the start countdown, the call to fight, and the
/// countdown to whichever end of the match comes first.
/// </summary>
public sealed class AnimatedTimerWidget : Component
{
    public const float FightFontSize = 150;
    public const float WaitingPlayersFontSize = 90;
    public const float HardUpdateInterval = 0.1f;
    public const float HideToFightTextTimeout = 2.5f;
    public const float DefaultTimeleftThreshold = 20;

    /// <summary>
    /// A victory or defeat time with this value is left out by NearestEnding.
    /// </summary>
    private const int None = -1;

    private readonly PrimitiveTimer hardUpdateTimer = new();
    private readonly PrimitiveTimer hideToFightTextTimer = new();
    private readonly HudFrameStep step = new();
    private SoundSystem soundSystem = null!;
    private EngineEvents engineEvents = null!;
    private MatchPointsDataProvider matchPointsDataProvider = null!;
    private MatchTimelineController matchTimelineController = null!;
    private Action countdownSecondsTickedDelegate = null!;
    private Action finishSecondsTickedDelegate = null!;
    private string waitingPlayersLocalizedText = "";
    private string toArmsLocalizedText = "";
    private bool inited;
    private bool started;
    /// <summary>
    /// Set when a start countdown is seen, so a widget that first meets a match already under way
    /// skips the call to fight.
    /// </summary>
    private bool showWarCry;
    /// <summary>
    /// Seconds to the end that HardUpdate last chose, or 0 for none; FinalTick shows it.
    /// </summary>
    private int currentTime;

    public required Label TimerText { get; init; }

    public required Label PreparationText { get; init; }

    public required UIAnimationBase TimerTextAnimation { get; init; }

    /// <summary>The remaining match seconds from which the countdown to the finish shows.</summary>
    public float TimeleftThreshold { get; init; } = DefaultTimeleftThreshold;

    public int CountdownSoundId { get; init; } = 50;

    public Color VictoryColor { get; init; } = Theme.Ally;

    public Color DefeatColor { get; init; } = Theme.Enemy;

    public Color TimeoutColor { get; init; } = Theme.Text;

    public Color StartCountdownColor { get; init; } = Theme.Primary;

    public Color FinishCountdownColor { get; init; } = Theme.Good;

    /// <summary>Finds the nearest end of the match that is due to be counted down, and who gains by it.</summary>
    /// <returns>Null while no end is in sight.</returns>
    public static MatchEndingItem? NearestEnding(
        int timeLeft,
        int matchTime,
        int victoryTime,
        int defeatTime,
        int allyLead,
        float timeleftThreshold = DefaultTimeleftThreshold)
    {
        // At match time 100 with victory at 112, defeat at 108 and 15 seconds left, the candidates
        // are 12, 8 and, within the threshold of 20, 15. The result is Defeat in 8 seconds.
        MatchEndingItem? nearest = null;
        Consider(victoryTime != None, EndRoundReason.Victory, victoryTime - matchTime);
        Consider(defeatTime != None, EndRoundReason.Defeat, defeatTime - matchTime);
        var onTimeout = allyLead switch
        {
            > 0 => EndRoundReason.Victory,
            < 0 => EndRoundReason.Defeat,
            _ => EndRoundReason.Timeout,
        };
        // Only the timeout waits for the threshold; a known victory or defeat time counts at any
        // distance. The side in the lead gains by the timeout.
        Consider(timeleftThreshold >= timeLeft, onTimeout, timeLeft);
        return nearest;

        void Consider(bool isShown, EndRoundReason reason, int seconds)
        {
            // The strict comparison leaves a tie to the candidate considered first: victory, then
            // defeat, then timeout.
            if (isShown && seconds != None && (nearest is null || seconds < nearest.Value.VictoryTime))
            {
                nearest = new(reason, seconds);
            }
        }
    }

    public void Init(MatchController matchController, SoundSystem sounds, EngineEvents events) =>
        Init(
            matchController.MatchTimelineController,
            matchController.GameModeController.GetMatchPointsProvider()!,
            sounds,
            events);

    /// <summary>Follows a timeline and a mode's points without the rest of the match.</summary>
    public void Init(
        MatchTimelineController timeline, MatchPointsDataProvider points, SoundSystem sounds, EngineEvents events)
    {
        if (inited)
        {
            return;
        }

        (soundSystem, engineEvents, matchTimelineController) = (sounds, events, timeline);
        // Both reactions must be set before OnStateChanged below, which may already attach one to
        // the timeline.
        countdownSecondsTickedDelegate = CountdownTick;
        finishSecondsTickedDelegate = FinalTick;
        waitingPlayersLocalizedText = "preparation_timer_waiting_players_text".Localize();
        toArmsLocalizedText = "preparation_timer_to_fight_text".Localize();
        // Cleared before OnStateChanged, which sets it again through Start if the match is already
        // running.
        started = false;
        matchPointsDataProvider = points;
        timeline.MatchTimelineStateChanged += OnStateChanged;
        OnStateChanged(timeline.State, timeline.State);
        TimerTextAnimation.ResetAnimation();

        // Hiding the timer drops its tick reactions too, or a countdown found running here would go on ticking
        // behind the hidden label and later knock the final countdown off every second.
        TurnTimerOff();
        PreparationText.Enabled = false;
        PreparationText.FontSize = WaitingPlayersFontSize;
        (TimerText.Text, PreparationText.Text) = ("", "");
        inited = true;
    }

    public void DeInit()
    {
        if (!inited)
        {
            return;
        }

        step.Stop();
        hardUpdateTimer.Stop();
        hideToFightTextTimer.Stop();

        // The timeline outlives the HUD: a tick reaction left behind would play the countdown for no one.
        TurnTimerOff();
        matchTimelineController.MatchTimelineStateChanged -= OnStateChanged;
        inited = started = false;
    }

    private void OnStateChanged(MatchTimelineState previous, MatchTimelineState current)
    {
        switch (current)
        {
            case MatchTimelineState.WaitingPlayers:
                (PreparationText.Text, PreparationText.Enabled) = (waitingPlayersLocalizedText, true);
                break;
            case MatchTimelineState.StartCountdown:
                step.Start(engineEvents, Update);
                PreparationText.Enabled = false;
                // The timeout colour is only a first value, which Update replaces with its blend
                // until the match starts.
                TurnTimerOn(EndRoundReason.Timeout, countdownSecondsTickedDelegate);
                showWarCry = true;
                break;
            case MatchTimelineState.Started:
                Start();
                break;
            case MatchTimelineState.Finished:
                TurnTimerOff();
                break;
        }
    }

    private void Start()
    {
        started = true;
        // Needed here as well, since a match joined midway never passed through StartCountdown.
        step.Start(engineEvents, Update);
        // Detaches the start countdown's reaction. With the label still on, TurnTimerOn would only
        // recolour it and never attach the final one.
        TurnTimerOff();
        if (showWarCry)
        {
            ShowToFight();
        }

        hideToFightTextTimer.FireAfter(HideToFightTextTimeout, ResetPreparation);
        hardUpdateTimer.FireEach(HardUpdateInterval, HardUpdate);
    }

    private void Update()
    {
        var timeline = matchTimelineController;
        if (started)
        {
            hideToFightTextTimer.Update();
            hardUpdateTimer.Update();
        }
        else
        {
            // With the countdown begun at 10, the start at 15 and the time now 12, progress is 2 /
            // 5 = 0.4, so the colour is 40% of the way.
            var progress = (timeline.CurrentTime - timeline.StartCountdownTime)
                / (timeline.StartTime - timeline.StartCountdownTime);
            TimerText.Color = Color.Lerp(StartCountdownColor, FinishCountdownColor, (float)progress);
        }

        TimerTextAnimation.UpdateAnimation();
    }

    private void HardUpdate()
    {
        var timeline = matchTimelineController;
        var points = matchPointsDataProvider;
        var ending = NearestEnding(
            (int)timeline.TimeLeft,
            (int)timeline.CurrentMatchTime,
            points.VictoryTime,
            points.DefeatTime,
            points.AllyMatchPoints - points.EnemyMatchPoints,
            TimeleftThreshold);

        // With no end in sight the count is over too, or the final tick would sound a countdown that is not shown.
        currentTime = ending?.VictoryTime ?? 0;
        if (ending is { Reason: var reason })
        {
            TurnTimerOn(reason, finishSecondsTickedDelegate);
        }
        else
        {
            TurnTimerOff();
        }
    }

    private void TurnTimerOn(EndRoundReason reason, Action tickReaction)
    {
        TimerText.Color = reason switch
        {
            EndRoundReason.Defeat => DefeatColor,
            EndRoundReason.Victory => VictoryColor,
            _ => TimeoutColor,
        };
        if (!TimerText.Enabled)
        {
            // Must precede the call of tickReaction: FinalTick comes back here through HardUpdate,
            // and only the enabled label stops it from attaching and calling itself again without
            // end.
            TimerText.Enabled = true;
            matchTimelineController.SecondsTick += tickReaction;
            // Shows the first number now instead of at the next tick.
            tickReaction();
        }
    }

    private void TurnTimerOff()
    {
        if (TimerText.Enabled)
        {
            TimerText.Enabled = false;
            TimerTextAnimation.StopAnimation();
            // Removes both, as it is not recorded which one is attached; removing an absent
            // handler does nothing.
            matchTimelineController.SecondsTick -= countdownSecondsTickedDelegate;
            matchTimelineController.SecondsTick -= finishSecondsTickedDelegate;
        }
    }

    private void CountdownTick()
    {
        // Halves go to the even number: 3.5 shows 4 and 2.5 shows 2. At 0.5 the result is 0, so
        // the call to fight appears half a second before the start.
        var seconds = (int)Math.Round(matchTimelineController.TimeLeftTillMatchStart, MidpointRounding.ToEven);
        if (seconds > 0)
        {
            ShowCount(seconds);
        }
        else
        {
            TurnTimerOff();
            ShowToFight();
        }
    }

    private void FinalTick()
    {
        // Brings currentTime up to date before it is shown. If no end is near any more, this also
        // hides the timer and leaves 0, which blanks the text below.
        HardUpdate();
        if (currentTime > 0)
        {
            ShowCount(currentTime);
        }
        else
        {
            TimerText.Text = "";
        }
    }

    private void ShowCount(int seconds)
    {
        TimerText.SetNumber(seconds);
        TimerTextAnimation.StartAnimation();
        soundSystem.GetSoundHandler(CountdownSoundId).Play();
    }

    private void ShowToFight() =>
        (PreparationText.Text, PreparationText.FontSize, PreparationText.Enabled) =
        (toArmsLocalizedText, FightFontSize, true);

    /// <summary>
    /// Restores the smaller font too, because the WaitingPlayers state sets only the text and its
    /// visibility.
    /// </summary>
    private void ResetPreparation() =>
        (PreparationText.FontSize, PreparationText.Text, PreparationText.Enabled) = (WaitingPlayersFontSize, "", false);
}
