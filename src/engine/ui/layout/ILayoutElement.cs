namespace Skidova.Engine.Ui;

/// <summary>A component that tells layout groups and fitters how much room its object wants.</summary>
public interface ILayoutElement
{
    /// <summary>On one object the highest priority decides; among equals, the largest size.</summary>
    int LayoutPriority => 0;

    /// <summary>Widths are settled first, so a height may depend on the rectangle's current width.</summary>
    SizeRequest Measure(Axis axis);
}
