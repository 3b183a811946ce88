namespace Skidova.Engine.Ui;

/// <summary>A direction of the screen. The value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
