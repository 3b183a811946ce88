namespace Skidova.Engine.Ui;

/// <summary>The tints of a control in each of its states.</summary>
public sealed record ColorBlock
{
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.78f, 1);

    public Color Disabled { get; init; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    public float Multiplier { get; init; } = 1;

    /// <summary>In real seconds.</summary>
    public float FadeDuration { get; init; } = 0.08f;

    /// <summary>The tint for a state, multiplier included.</summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    } * new Color(Multiplier, Multiplier, Multiplier, Multiplier);
}
