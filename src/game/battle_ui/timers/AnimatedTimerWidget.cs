namespace Skidova.Game.BattleUi;

/// <summary>
/// The big text above the middle of the screen: waiting for players, the start countdown, the call to fight, and the
/// countdown to whichever end of the match comes first.
/// </summary>
public sealed class AnimatedTimerWidget : Component
{
    public const float FightFontSize = 150;
    public const float WaitingPlayersFontSize = 90;

    private const float HardUpdateInterval = 0.1f;
    private const float HideToFightTextTimeout = 2.5f;
    private const int TimeleftThreshold = 20;
    private const int CountdownSoundId = 50;
    private const int WarCrySoundId = 51;
    private const int None = -1;

    private readonly PrimitiveTimer hardUpdateTimer = new();
    private readonly PrimitiveTimer hideToFightTextTimer = new();
    private readonly HudFrameStep step = new();
    private SoundSystem soundSystem = null!;
    private EngineEvents engineEvents = null!;
    private MatchPointsDataProvider points = null!;
    private MatchTimelineController timeline = null!;
    private bool inited;
    private bool started;
    private bool showWarCry;
    private int currentTime;

    public required Label TimerText { get; init; }

    public required Label PreparationText { get; init; }

    public required UIAnimationBase TimerTextAnimation { get; init; }

    /// <summary>Finds the nearest end of the match that is due to be counted down, and who gains by it.</summary>
    /// <returns>Null while no end is in sight.</returns>
    public static MatchEndingItem? NearestEnding(
        int timeLeft, int matchTime, int victoryTime, int defeatTime, int allyLead)
    {
        MatchEndingItem? nearest = null;
        Consider(victoryTime != None, EndRoundReason.Victory, victoryTime - matchTime);
        Consider(defeatTime != None, EndRoundReason.Defeat, defeatTime - matchTime);
        var onTimeout = allyLead switch
        {
            > 0 => EndRoundReason.Victory,
            < 0 => EndRoundReason.Defeat,
            _ => EndRoundReason.Timeout,
        };
        Consider(timeLeft <= TimeleftThreshold, onTimeout, timeLeft);
        return nearest;

        void Consider(bool isShown, EndRoundReason reason, int seconds)
        {
            if (isShown && seconds != None && (nearest is null || seconds < nearest.Value.VictoryTime))
            {
                nearest = new(reason, seconds);
            }
        }
    }

    public void Init(MatchController matchController, SoundSystem sounds, EngineEvents events)
    {
        if (inited)
        {
            return;
        }

        (soundSystem, engineEvents, timeline) = (sounds, events, matchController.MatchTimelineController);
        points = matchController.GameModeController.GetMatchPointsProvider()!;
        inited = true;
        TimerTextAnimation.ResetAnimation();
        TimerText.Enabled = false;
        TimerText.Text = "";
        HidePreparation();
        timeline.MatchTimelineStateChanged += OnStateChanged;
        OnStateChanged(timeline.State, timeline.State);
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
        TurnTimerOff();
        timeline.MatchTimelineStateChanged -= OnStateChanged;
        inited = started = false;
    }

    private void OnStateChanged(MatchTimelineState previous, MatchTimelineState current)
    {
        switch (current)
        {
            case MatchTimelineState.WaitingPlayers:
                ShowPreparation("preparation_timer_waiting_players_text".Localize(), WaitingPlayersFontSize);
                break;
            case MatchTimelineState.StartCountdown:
                step.Start(engineEvents, Update);
                HidePreparation();
                TurnTimerOn(EndRoundReason.Timeout);
                showWarCry = true;
                break;
            case MatchTimelineState.Started:
                Start();
                break;
            case MatchTimelineState.Finished:
                hardUpdateTimer.Stop();
                TurnTimerOff();
                break;
        }
    }

    private void Start()
    {
        started = true;
        step.Start(engineEvents, Update);
        TurnTimerOff();
        if (showWarCry)
        {
            ShowWarCry();
        }

        hideToFightTextTimer.FireAfter(HideToFightTextTimeout, HidePreparation);
        hardUpdateTimer.FireEach(HardUpdateInterval, HardUpdate);
    }

    private void Update()
    {
        if (started)
        {
            hideToFightTextTimer.Update();
            hardUpdateTimer.Update();
        }
        else if (timeline.StartTime - timeline.StartCountdownTime is > 0 and var length)
        {
            var progress = (float)((timeline.CurrentTime - timeline.StartCountdownTime) / length);
            TimerText.Color = Color.Lerp(Theme.Primary, Theme.Good, Mathx.Clamp01(progress));
        }

        TimerTextAnimation.UpdateAnimation();
    }

    private void HardUpdate()
    {
        var ending = NearestEnding(
            (int)timeline.TimeLeft,
            (int)timeline.CurrentMatchTime,
            points.VictoryTime,
            points.DefeatTime,
            points.AllyMatchPoints - points.EnemyMatchPoints);
        currentTime = ending?.VictoryTime ?? 0;
        if (ending is { Reason: var reason })
        {
            TurnTimerOn(reason);
        }
        else
        {
            TurnTimerOff();
        }
    }

    private void TurnTimerOn(EndRoundReason reason)
    {
        TimerText.Color = reason switch
        {
            EndRoundReason.Victory => Theme.Ally,
            EndRoundReason.Defeat => Theme.Enemy,
            _ => Theme.Text,
        };
        if (!TimerText.Enabled)
        {
            TimerText.Enabled = true;
            timeline.SecondsTick += Tick;
            Tick();
        }
    }

    private void TurnTimerOff()
    {
        if (TimerText.Enabled)
        {
            TimerText.Enabled = false;
            TimerTextAnimation.StopAnimation();
            timeline.SecondsTick -= Tick;
        }
    }

    private void Tick()
    {
        if (started)
        {
            HardUpdate();
        }
        else
        {
            currentTime = (int)Math.Round(timeline.TimeLeftTillMatchStart);
        }

        TimerText.SetNumber(Math.Max(currentTime, 0), "#");
        if (currentTime > 0)
        {
            TimerTextAnimation.StartAnimation();
            soundSystem.GetSoundHandler(CountdownSoundId).Play();
        }
        else if (!started)
        {
            TurnTimerOff();
            ShowWarCry();
        }
    }

    // The countdown's last tick and the start both ask for it.
    private void ShowWarCry()
    {
        if (!PreparationText.Enabled)
        {
            ShowPreparation("preparation_timer_to_fight_text".Localize(), FightFontSize);
            soundSystem.GetSoundHandler(WarCrySoundId).Play();
        }
    }

    private void ShowPreparation(string text, float fontSize) =>
        (PreparationText.Text, PreparationText.FontSize, PreparationText.Enabled) = (text, fontSize, true);

    private void HidePreparation() => (PreparationText.Text, PreparationText.Enabled) = ("", false);
}
