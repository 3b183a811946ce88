namespace Skidova.Engine.Ui;

/// <summary>The left button is a finger; the right one drags whichever control is bound to it.</summary>
public enum MouseButton
{
    Left,
    Right,
}
