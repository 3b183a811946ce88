/*
 * Moves the bar by frame time alone and measures no real progress. Init resets the timers and
 * subscribes to the completion event, OnFrame advances one phase per frame and then redraws, and
 * Drop ends both the frame work and the subscription. Completion is tested before the timed
 * phases, so an announcement cuts short whichever one is running.
 */
namespace Skidova.Game.Flow;

/// <summary>
/// The start-up's progress bar. It goes by the clock, quickly to a half and slowly to nine tenths, and waits there for
/// the <see cref="LoadingCompletedEvent"/>; then it fills and closes the window.
/// </summary>
public sealed class PercentLoadingScreen : LoadingScreenBase
{
    private const float SureLoadingTime = 1;
    private const float SureLoadingRatio = 0.5f;
    private const float WaitingLoadingTime = 2;
    private const float WaitingLoadingRatio = 0.4f;
    private const float HoldLoadingTime = 1;

    /// <summary>
    /// Made once for 0 to 100, so that redrawing in that range creates no new strings.
    /// </summary>
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private bool active;
    private bool loadingCompleted;
    private float loadingCompletedRatio;
    private float currentRatio;
    private float currentSureTime;
    private float currentWaitingTime;
    private float currentHoldTime;

    public required Label TitleText { get; init; }

    public required Label PercentText { get; init; }

    public required Image PercentBar { get; init; }

    private static LoadingCompletedEvent Completed => EventsManager.Instance.GetEvent<LoadingCompletedEvent>();

    public override void Init(object? parameter)
    {
        base.Init(parameter);
        // A second Init keeps the running progress and must not subscribe again.
        if (active)
        {
            Log.Default.LogWarning($"[{nameof(PercentLoadingScreen)}] Double Init detected");
            return;
        }

        TitleText.Text = "window_loading_title_text".Localize();
        (loadingCompletedRatio, currentWaitingTime, currentHoldTime, currentRatio, currentSureTime) = (0, 0, 0, 0, 0);
        Display();
        Completed.Subscribe(OnLoadingCompleted);
        (active, loadingCompleted) = (true, false);
    }

    public override void Deinit()
    {
        base.Deinit();
        if (!active)
        {
            Log.Default.LogWarning($"[{nameof(PercentLoadingScreen)}] Double Deinit detected");
        }

        Drop();
    }

    /// <summary>
    /// Reached from Deinit and again from OnDestroyed, so it has to bear being repeated.
    /// </summary>
    public void Drop()
    {
        (active, loadingCompleted) = (false, true);
        Completed.Unsubscribe(OnLoadingCompleted);
    }

    protected override void OnDestroyed() => Drop();

    // Each phase ends on the frame that passes its time, so its last step may overshoot by that frame's share.
    protected override void OnFrame()
    {
        if (!active)
        {
            return;
        }

        var delta = Time.Delta;
        if (loadingCompleted)
        {
            if (currentHoldTime < HoldLoadingTime)
            {
                currentHoldTime += delta;
                // Starts from the ratio at the announcement, so the bar never jumps: from 0.7,
                // half a second into the hold gives 0.85.
                currentRatio = float.Lerp(
                    loadingCompletedRatio, 1, Math.Clamp(currentHoldTime / HoldLoadingTime, 0, 1));
            }
            else
            {
                // The frame that used up the hold time has already drawn the full bar, so the
                // window closes one frame later.
                LoadingWindow.Hide();
            }
        }
        else if (currentSureTime < SureLoadingTime)
        {
            var time = currentSureTime + delta;
            // After 0.4 seconds this gives 0.4 * 0.5 / 1 = 0.2.
            currentRatio = time * SureLoadingRatio / SureLoadingTime;
            currentSureTime = time;
        }
        else if (currentWaitingTime < WaitingLoadingTime)
        {
            var time = currentWaitingTime + delta;
            // One second into this phase gives 0.5 + 1 * 0.4 / 2 = 0.7. Once its time is over no
            // branch applies and the ratio stays put until completion.
            currentRatio = SureLoadingRatio + (time * WaitingLoadingRatio / WaitingLoadingTime);
            currentWaitingTime = time;
        }

        Display();
    }

    // A later announcement goes on from where the bar is, within the same second.
    private void OnLoadingCompleted(LoadingCompletedEvent.Args args)
    {
        loadingCompleted = true;
        loadingCompletedRatio = currentRatio;
    }

    private void Display()
    {
        PercentBar.FillAmount = currentRatio;
        // The cast drops the fraction, so 0.907 reads as 90%. One long frame can carry the ratio
        // past 1, as 3 seconds in the first phase give 1.5; the range check then formats the
        // number instead of indexing outside the table.
        var percent = (int)(currentRatio * 100);
        PercentText.Text = percent is >= 0 and <= 100
            ? Percentages[percent]
            : FormattableString.Invariant($"{percent}%");
    }
}
