namespace Skidova.Engine.Ui;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(float all) => new(all, all, all, all);

    /// <summary>The inset at which reading starts: the left or the top one.</summary>
    public float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
