namespace Skidova.Engine.Ui;

/// <summary>Holds a finger on its control for as long as a key is held; releasing the key clicks.</summary>
public sealed class ButtonKey(Key key) : ControlBinding
{
    public Key Key { get; set; } = key;

    protected override bool IsHeld => Input.IsDown(Key) || Input.WasPressed(Key);
}
