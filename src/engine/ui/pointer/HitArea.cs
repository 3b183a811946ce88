namespace Skidova.Engine.Ui;

/// <summary>A graphic that takes hits and draws nothing.</summary>
public sealed class HitArea : Graphic;
