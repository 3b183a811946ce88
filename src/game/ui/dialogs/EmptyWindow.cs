namespace Skidova.Game.Ui;

/// <summary>The view of a bare window, which shows nothing and does nothing.</summary>
public sealed class EmptyWindow : WindowView;
