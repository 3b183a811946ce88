namespace Skidova.Engine;

/// <summary>A line through given points: beams, tracers and lightning.</summary>
public sealed class LineRenderer : Ribbon
{
    private Vector3[] positions = new Vector3[2];

    /// <summary>False when the points are relative to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get;
        set
        {
            field = value;
            if (value > positions.Length)
            {
                Array.Resize(ref positions, value);
            }
        }
    }

    protected override int PointCount => PositionCount;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public void SetPositions(params ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }

    protected override (Vector3 Position, float Share) PointAt(int index) =>
        (UseWorldSpace ? positions[index] : Vector3.Transform(positions[index], Transform.DrawMatrix),
            (float)index / (PositionCount - 1));
}
