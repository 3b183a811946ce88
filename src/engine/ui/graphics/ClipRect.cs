namespace Skidova.Engine.Ui;

/// <summary>Confines the drawing and the hits of its object's tree to the object's rectangle on the screen.</summary>
public sealed class ClipRect : UiComponent;
