namespace Skidova.Game.BattleUi;

/// <summary>One floating text. It drifts and fades in ten steps, then says it has completed.</summary>
public sealed class DynamicCounterFloatingItem : DynamicPoolable
{
    private const float UpdatePeriod = 0.05f;
    private const float UpdateStep = 0.1f;
    private const float TravelDistance = 100;

    private readonly PrimitiveTimer timer = new();
    private readonly Action step;
    private Vector2 travelPoint;
    private float currentValue;

    public DynamicCounterFloatingItem() => step = Step;

    /// <summary>Raised when the item has faded out; it has a handler from the start, so raising needs no check.</summary>
    public event Action<DynamicCounterFloatingItem> Completed = delegate { };

    public required Label Text { get; init; }

    public required Group Canvas { get; init; }

    public required Image CriticalPicture { get; init; }

    public required Image IncreasePicture { get; init; }

    public required Image DecreasePicture { get; init; }

    public void Go(
        string value,
        float scale,
        Color textColor,
        Color outlineColor,
        Color stripColor,
        Color increaseColor,
        Color decreaseColor)
    {
        Transform.LocalScale = new Vector3(scale);
        Text.Color = textColor;
        Text.OutlineColor = outlineColor;
        CriticalPicture.Color = stripColor;
        IncreasePicture.Color = increaseColor;
        DecreasePicture.Color = decreaseColor;
        Text.Text = value;

        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        travelPoint = new Vector2(cos, sin) * TravelDistance;
        // A reused item ended faded out at its last place: it starts whole at the counter's origin.
        ShowProgress(0);
        timer.FireEach(UpdatePeriod, step);
    }

    public override void Deactivate()
    {
        timer.Stop();
        base.Deactivate();
    }

    protected override void OnFrame() => timer.Update();

    private void Step()
    {
        ShowProgress(currentValue + UpdateStep);

        // Ten single-precision steps of 0.1 come to just over 1, so the tenth firing ends the item.
        if (currentValue > 1)
        {
            ShowProgress(1);
            timer.Stop();
            Completed(this);
        }
    }

    private void ShowProgress(float progress)
    {
        currentValue = progress;
        Canvas.Alpha = 1 - progress;
        RectTransform.AnchoredPosition = travelPoint * progress;
    }
}
