namespace Skidova.Engine.Ui;

/// <summary>
/// The state of one finger, handed to every pointer handler. It is reused from one notification to the next, so a
/// handler copies what it wants to keep. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class PointerEvent
{
    private const float ClickSlop = 10;

    public int PointerId { get; set; }

    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the previous position.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Wheel notches; positive y is away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the finger is further from its press than an unsteady click would take it.</summary>
    public bool HasStrayed => Vector2.Distance(Position, PressPosition) > ClickSlop;

    /// <summary>Whether lifting the finger over the pressed object still counts as a click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>The topmost graphic under the finger.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that took the press, and will hear of the release.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that hears of drags.</summary>
    public SceneObject? Dragged { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    /// <summary>The objects that have been told of an enter and not yet of an exit, innermost first.</summary>
    internal List<SceneObject> Entered { get; } = [];
}
