namespace Skidova.Game.Ui;

/// <summary>A window was asked for something that it cannot do.</summary>
public sealed class UIException(string message) : Exception(message);
