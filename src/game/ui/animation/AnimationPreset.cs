namespace Skidova.Game.Ui;

/// <summary>Curves over 0 to 1 that several <see cref="PresetAnimation"/>s can share.</summary>
public sealed record AnimationPreset
{
    public float Duration { get; init; } = 0.3f;

    /// <summary>What the horizontal and vertical curves are multiplied by.</summary>
    public float PositionScale { get; init; } = 1;

    public Curve Horizontal { get; init; } = Curve.Constant(0);

    public Curve Vertical { get; init; } = Curve.Constant(0);

    public Curve Scale { get; init; } = Curve.Constant(1);

    public Curve Alpha { get; init; } = Curve.Constant(1);
}
