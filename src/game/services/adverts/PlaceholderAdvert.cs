namespace Skidova.Game.Services;

/// <summary>Counts down where a video would play, then removes itself.</summary>
public sealed class PlaceholderAdvert(Action<AdvertResult> ended) : Component
{
    public const int Seconds = 5;

    private float remaining = Seconds;
    private int shownSeconds = Seconds;
    private AdvertResult result = AdvertResult.Failed;

    public required Label Countdown { get; init; }

    public required Image Ring { get; init; }

    public required Button SkipButton { get; init; }

    protected override void OnCreated() => SkipButton.Clicked += () => End(AdvertResult.Skipped);

    protected override void OnFrame()
    {
        remaining -= Time.Delta;
        Ring.FillAmount = remaining / Seconds;
        if (remaining <= 0)
        {
            End(AdvertResult.Finished);
        }
        else if (remaining <= shownSeconds - 1)
        {
            Countdown.Text = $"{--shownSeconds}";
        }
    }

    // A change of scene destroys the panel too, and that counts as a failure.
    protected override void OnDestroyed() => ended(result);

    private void End(AdvertResult outcome)
    {
        result = outcome;
        Object.Destroy();
    }
}
