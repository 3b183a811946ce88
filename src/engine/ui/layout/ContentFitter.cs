namespace Skidova.Engine.Ui;

/// <summary>Sizes its rectangle, around the pivot, to what the object's layout or text prefers.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitWidth { get; set => SetLayoutValue(ref field, value); }

    public bool FitHeight { get; set => SetLayoutValue(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;
}
