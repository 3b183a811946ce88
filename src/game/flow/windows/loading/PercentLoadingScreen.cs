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

    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private bool active;
    private float elapsed;
    private float currentRatio;
    private float? completedAt;
    private float completedRatio;

    public required Label TitleText { get; init; }

    public required Label PercentText { get; init; }

    public required Image PercentBar { get; init; }

    private static LoadingCompletedEvent Completed => EventsManager.Instance.GetEvent<LoadingCompletedEvent>();

    public override void Init(object? parameter)
    {
        base.Init(parameter);
        if (active)
        {
            Log.Default.LogWarning($"[{nameof(PercentLoadingScreen)}] Double Init detected");
            return;
        }

        (active, elapsed, currentRatio, completedAt) = (true, 0, 0, null);
        TitleText.Text = "window_loading_title_text".Localize();
        Display(0);
        Completed.Subscribe(OnLoadingCompleted);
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

    public void Drop()
    {
        active = false;
        Completed.Unsubscribe(OnLoadingCompleted);
    }

    protected override void OnDestroyed() => Drop();

    protected override void OnFrame()
    {
        if (!active)
        {
            return;
        }

        if (elapsed - completedAt >= HoldLoadingTime)
        {
            LoadingWindow.Hide();
            return;
        }

        elapsed += Time.Delta;
        Display(completedAt is { } since
            ? float.Lerp(completedRatio, 1, Share(elapsed - since, HoldLoadingTime))
            : RatioAt(elapsed));
    }

    private static float RatioAt(float time) =>
        (SureLoadingRatio * Share(time, SureLoadingTime))
        + (WaitingLoadingRatio * Share(time - SureLoadingTime, WaitingLoadingTime));

    private static float Share(float time, float duration) => Math.Clamp(time / duration, 0, 1);

    // A later announcement goes on from where the bar is, within the same second.
    private void OnLoadingCompleted(LoadingCompletedEvent.Args args)
    {
        completedAt ??= elapsed;
        completedRatio = currentRatio;
    }

    private void Display(float ratio)
    {
        currentRatio = ratio;
        PercentBar.FillAmount = ratio;
        PercentText.Text = Percentages[(int)(ratio * 100)];
    }
}
