namespace Skidova.Engine.Ui;

/// <summary>A finger on the screen in this frame, for code that reads input without the pointer system.</summary>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    TouchPhase Phase,
    TouchKind Kind = TouchKind.Direct);

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>Whether a touch is on the screen itself or on a pad beside it.</summary>
public enum TouchKind
{
    Direct,
    Indirect,
}
