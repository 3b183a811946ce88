namespace Skidova.Engine.Ui;

/// <summary>What a control shows of the fingers on it.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
