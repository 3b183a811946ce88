namespace Skidova.Game.Ui;

/// <summary>What one showing of the tooltip says and offers.</summary>
public sealed record UIToolTipParameters(
    string? Header,
    string? Message,
    string? AButtonText,
    Action? AButtonAction,
    string? BButtonText,
    Action? BButtonAction);
