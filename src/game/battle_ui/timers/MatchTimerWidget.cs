/*
 * Shows a match timeline's remaining time on two labels. Init puts the present state on screen
 * through OnStateChanged before it subscribes to later changes. From Started on, SecondsTick
 * drives Tick, which writes the text and sets off the animations, while the frame step drives
 * Animate, which moves them along. DeInit drops the subscriptions and the step, and relies on the
 * timeline that Init stored.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The match clock, in a large and a small form; both start to throb when time runs short.</summary>
public sealed class MatchTimerWidget : Component
{
    private readonly HudFrameStep step = new();
    private MatchTimelineController timeline = null!;
    private EngineEvents engineEvents = null!;
    /// <summary>
    /// Keeps later ticks below the threshold from restarting the animations, since the time
    /// condition stays true from then on.
    /// </summary>
    private bool animationStarted;

    public required Label MatchTimerText { get; init; }

    public required Label SubMatchTimerText { get; init; }

    public required UIAnimationBase MatchTimerAnimator { get; init; }

    public required UIAnimationBase SubMatchTimerAnimator { get; init; }

    /// <summary>The whole seconds left from which both clocks throb.</summary>
    public int AnimationTimeleftThreshold { get; init; } = 20;

    public void Init(MatchTimelineController timelineController, EngineEvents events)
    {
        (timeline, engineEvents) = (timelineController, events);
        MatchTimerText.Enabled = SubMatchTimerText.Enabled = false;
        // The event reports changes, so a widget set up in a running match has to be brought up to
        // date by hand.
        OnStateChanged(timeline.State, timeline.State);
        timeline.MatchTimelineStateChanged += OnStateChanged;
    }

    public void DeInit()
    {
        timeline.MatchTimelineStateChanged -= OnStateChanged;
        timeline.SecondsTick -= Tick;
        step.Stop();
    }

    private void OnStateChanged(MatchTimelineState previous, MatchTimelineState current)
    {
        // Decides by the timeline's own state; the two arguments aren't read.
        switch (timeline.State)
        {
            case MatchTimelineState.WaitingPlayers or MatchTimelineState.StartCountdown:
                MatchTimerText.Enabled = true;
                MatchTimerText.Text = HudText.Clock((int)timeline.Duration);
                break;
            case MatchTimelineState.Started:
                step.Start(engineEvents, Animate);
                timeline.SecondsTick += Tick;
                MatchTimerText.Enabled = SubMatchTimerText.Enabled = true;
                // Fills both labels at once instead of leaving them without the time until the
                // next SecondsTick.
                Tick();
                break;
            case MatchTimelineState.Finished:
                MatchTimerText.Text = "";
                timeline.SecondsTick -= Tick;
                break;
        }
    }

    private void Tick()
    {
        // The cast drops the fraction: with 20.9 seconds left the value is 20, which meets the
        // default threshold.
        var seconds = (int)timeline.TimeLeft;
        if (seconds <= AnimationTimeleftThreshold && !animationStarted)
        {
            animationStarted = true;
            MatchTimerAnimator.StartAnimation();
            SubMatchTimerAnimator.StartAnimation();
        }

        MatchTimerText.Text = SubMatchTimerText.Text = HudText.Clock(seconds);
    }

    private void Animate()
    {
        MatchTimerAnimator.UpdateAnimation();
        SubMatchTimerAnimator.UpdateAnimation();
    }
}
