namespace Skidova.Game.Vehicle;

/// <summary>One finger of the raw touch pipeline. Each step returns whether it changed the record.</summary>
public sealed class PointerStateData(int pointerId)
{
    public enum State
    {
        Released,
        Pressed,
        Dragging,
    }

    public int PointerId => pointerId;
    public State InputState { get; private set; }
    public bool UpdatedThisFrame { get; set; }
    public Vector2Int PressPosition { get; private set; }
    public Vector2Int Position { get; private set; }
    public Vector2Int Movement { get; private set; }

    public bool Press(Vector2Int position)
    {
        if (InputState == State.Pressed)
        {
            return false;
        }

        PressPosition = Position = position;
        return Become(State.Pressed, position);
    }

    /// <summary>A move below the threshold is not recorded, so small ones add up.</summary>
    public bool Drag(Vector2Int position, int threshold)
    {
        var move = position - Position;
        return move != default && Math.Abs(move.X) + Math.Abs(move.Y) >= threshold && Become(State.Dragging, position);
    }

    public bool Release(Vector2Int position) => InputState != State.Released && Become(State.Released, position);

    private bool Become(State state, Vector2Int position)
    {
        InputState = state;
        Movement = position - Position;
        Position = position;
        return true;
    }
}
