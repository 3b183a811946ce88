namespace Skidova.Game.BattleUi;

/// <summary>A red glow along one border of the screen. The argument is the screen's size.</summary>
public sealed class BorderGlowEffect : UIEffectBase
{
    private const float Overscan = 1.02f;

    private float startTime;

    /// <summary>0 top, 1 right, 2 bottom, 3 left.</summary>
    public required int Side { get; init; }

    public required Group Group { get; init; }

    /// <summary>The opacity over time, in seconds.</summary>
    public required Curve Strength { get; init; }

    public bool Loop { get; init; }

    public override void Init(object? initData = null)
    {
        var size = (Vector2)initData! * Overscan;
        Object.RectTransform.SizeDelta = Side % 2 == 1 ? new Vector2(size.Y, size.X) : size;
        Transform.LocalEulerAngles = new Vector3(0, 0, -90 * Side);
        startTime = Time.Now;
        Object.SetActive(true);
    }

    public override void DeInit() => Object.SetActive(false);

    protected override void OnFrame()
    {
        var elapsed = Time.Now - startTime;
        Group.Alpha = Strength.Evaluate(Loop ? elapsed % Strength.Duration : elapsed);
        Object.SetActive(Loop || elapsed < Strength.Duration);
    }
}
