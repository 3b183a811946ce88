/*
 * Counts down to a win by points for either team and swaps the large clock for the small one
 * meanwhile. Init subscribes to the timeline and replays its present state; Started starts a frame
 * step that runs Update, and Finished or Deinit stops it. Each frame Update reads VictoryTime and
 * DefeatTime from the provider, toggles the two clock groups and passes each time to UpdateTeam
 * with that team's own last number.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The seconds until either team wins by points. While they run, the clock is small.</summary>
public sealed class WinTimeoutWidget : Component
{
    /// <summary>
    /// Marks a team with no win time, both in the provider's values and in the last numbers kept
    /// here.
    /// </summary>
    private const int None = -1;

    private readonly HudFrameStep step = new();
    private MatchPointsDataProvider scoreProvider = null!;
    private MatchTimelineController timeline = null!;
    private EngineEvents engineEvents = null!;
    /// <summary>
    /// Last number for the ally label, or None; a change from it is what triggers a new text and
    /// animation.
    /// </summary>
    private int allyTimeleft = None;
    private int enemyTimeleft = None;

    public required Label AllyTimerText { get; init; }

    public required Label EnemyTimerText { get; init; }

    public required UIAnimationBase AllyAnimation { get; init; }

    public required UIAnimationBase EnemyAnimation { get; init; }

    public required Group MainTimerGroup { get; init; }

    public required Group SubTimerGroup { get; init; }

    public void Init(MatchController matchController, EngineEvents events)
    {
        (timeline, engineEvents) = (matchController.MatchTimelineController, events);
        scoreProvider = matchController.GameModeController.GetMatchPointsProvider()!;
        timeline.MatchTimelineStateChanged += OnStateChanged;
        HideLabels();

        // A player who joins a running match would otherwise never see the countdowns to a win.
        OnStateChanged(timeline.State, timeline.State);
    }

    public void Deinit()
    {
        timeline.MatchTimelineStateChanged -= OnStateChanged;
        step.Stop();
    }

    private void OnStateChanged(MatchTimelineState previous, MatchTimelineState current)
    {
        switch (current)
        {
            case MatchTimelineState.Started:
                step.Start(engineEvents, Update);
                HideLabels();
                break;
            case MatchTimelineState.Finished:
                step.Stop();
                HideLabels();
                break;
        }
    }

    private void HideLabels()
    {
        AllyTimerText.Object.SetActive(false);
        EnemyTimerText.Object.SetActive(false);
    }

    private void Update()
    {
        var isQuiet = scoreProvider is { VictoryTime: None, DefeatTime: None };
        UIManager.ToggleGroup(MainTimerGroup, isQuiet);
        UIManager.ToggleGroup(SubTimerGroup, !isQuiet);
        UpdateTeam(scoreProvider.VictoryTime, ref allyTimeleft, AllyTimerText, AllyAnimation);
        UpdateTeam(scoreProvider.DefeatTime, ref enemyTimeleft, EnemyTimerText, EnemyAnimation);
    }

    private void UpdateTeam(int winTime, ref int shown, Label label, UIAnimationBase animation)
    {
        animation.UpdateAnimation();
        label.Object.SetActive(winTime != None);
        // Win times are points on the match clock. With a win time of 130 and 100.7 seconds
        // played, 130 - 100 gives 30; if 25 seconds are left in the match, the clamp makes it 25.
        // A win time already passed gives 0. Math.Clamp throws if its upper bound is below 0, so
        // the truncated TimeLeft mustn't be negative.
        var left = winTime == None
            ? None
            : Math.Clamp(winTime - (int)timeline.CurrentMatchTime, 0, (int)timeline.TimeLeft);
        if (left != shown && left != None)
        {
            label.SetNumber(left);
            animation.StartAnimation();
        }

        // None is stored as well, so a countdown that stops at 12 and later returns at 12 is
        // written and animated again.
        shown = left;
    }
}
