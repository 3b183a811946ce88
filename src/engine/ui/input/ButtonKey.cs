namespace Skidova.Engine.Ui;

/// <summary>Holds a finger on its control for as long as a key is held; releasing the key clicks.</summary>
public sealed class ButtonKey(Key key) : ControlBinding
{
    public Key Key { get; set; } = key;

    /// <summary>Clicks as the key goes down, however long it is held: for what cannot wait in a fight.</summary>
    public bool Taps { get; init; }

    protected override bool IsHeld => Input.WasPressed(Key) || (!Taps && Input.IsDown(Key));
}
