namespace Skidova.Game.Ui;

/// <summary>The skeleton of a feature window's view, to start a new one from: it follows its window's events.</summary>
public sealed class TemplateWindow : WindowView;
