namespace Skidova.Game.BattleUi;

/// <summary>One floating text. It drifts and fades in ten steps, then goes back to its pool.</summary>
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

    public required Label Text { get; init; }

    public required Group Canvas { get; init; }

    public required Image CriticalPicture { get; init; }

    public required Image IncreasePicture { get; init; }

    public required Image DecreasePicture { get; init; }

    public void Go(ReadOnlySpan<char> value, float scale, in FloatingColors colors)
    {
        Transform.LocalScale = new Vector3(scale);
        Text.Color = colors.Text;
        Text.OutlineColor = colors.Outline;
        Text.SetText(value);
        CriticalPicture.Color = colors.Strip;
        IncreasePicture.Color = colors.Increase;
        DecreasePicture.Color = colors.Decrease;

        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        travelPoint = new Vector2(cos, sin) * TravelDistance;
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
        ShowProgress(Math.Min(currentValue + UpdateStep, 1));
        if (currentValue >= 1)
        {
            Recycle();
        }
    }

    private void ShowProgress(float progress)
    {
        currentValue = progress;
        Canvas.Alpha = 1 - progress;
        RectTransform.AnchoredPosition = travelPoint * progress;
    }
}
