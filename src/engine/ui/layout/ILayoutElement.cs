namespace Skidova.Engine.Ui;

/// <summary>A component that tells layout groups and fitters how much room its object wants.</summary>
public interface ILayoutElement
{
    /// <summary>On one object the highest priority decides; among equals, the largest size.</summary>
    int LayoutPriority => 0;

    /// <summary>Widths are settled first, so a height may depend on the rectangle's current width.</summary>
    SizeRequest Measure(Axis axis);
}

/// <summary>The room wanted along one axis. A negative member has no opinion.</summary>
/// <param name="Min">Never less than this.</param>
/// <param name="Preferred">This much where there is room.</param>
/// <param name="Flexible">The weight with which it shares the room left over.</param>
public readonly record struct SizeRequest(float Min, float Preferred, float Flexible = SizeRequest.Unset)
{
    public const float Unset = -1;

    public static SizeRequest None => new(Unset, Unset);
}
