namespace Skidova.Engine.Ui;

/// <summary>
/// A scripted finger for the autopilot and for tests. It goes through the same hit testing as a player's, so it
/// cannot reach what is hidden or covered. What it does takes effect at the start of the next frame.
/// </summary>
public sealed class Finger
{
    private const int DragSteps = 4;

    private static int lastId;

    public int Id { get; } = ++lastId;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether a press could land on the object or on one of its descendants right now.</summary>
    public static bool CanReach(SceneObject target) => HitTest.TryFindPoint(target, out _);

    /// <summary>Returns false, and does nothing, when the object cannot be reached.</summary>
    public bool Click(SceneObject target) => Drag(target, Vector2.Zero);

    public void Click(Vector2 position)
    {
        Press(position);
        Lift();
    }

    /// <summary>Presses the object, moves by so many pixels and lifts; false when it cannot be reached.</summary>
    public bool Drag(SceneObject target, Vector2 offset)
    {
        if (!Press(target))
        {
            return false;
        }

        for (var step = 0; step < DragSteps && offset != Vector2.Zero; step++)
        {
            MoveTo(Position + offset / DragSteps);
        }

        Lift();
        return true;
    }

    /// <summary>Returns false, and does nothing, when the object cannot be reached.</summary>
    public bool Press(SceneObject target)
    {
        if (!HitTest.TryFindPoint(target, out var point))
        {
            return false;
        }

        Press(point);
        return true;
    }

    public void Press(Vector2 position)
    {
        Position = position;
        IsDown = true;
        Input.PressFinger(Id, position);
    }

    public void MoveTo(Vector2 position)
    {
        Position = position;
        Input.MoveFinger(Id, position);
    }

    public void Lift()
    {
        IsDown = false;
        Input.LiftFinger(Id);
    }
}
