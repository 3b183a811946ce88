namespace Skidova.Engine;

/// <summary>The path that its object has lately taken. The ribbon starts at the object.</summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> points = [];
    private float clock;

    /// <summary>Seconds until a point of the trail is gone.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float MinVertexDistance { get; set; } = 0.5f;

    public bool Emitting { get; set; } = true;

    protected override int PointCount => points.Count;

    /// <summary>Forgets the path, as after a teleport.</summary>
    public void Clear() => points.Clear();

    protected override (Vector3 Position, float Share) PointAt(int index)
    {
        var (position, time) = points[^(index + 1)];
        return (position, MathF.Min((clock - time) / Lifetime, 1));
    }

    protected override void OnLateFrame()
    {
        clock += Time.Delta;
        while (points.Count > 0 && clock - points[Math.Min(1, points.Count - 1)].Time > Lifetime)
        {
            points.RemoveAt(0);
        }

        if (!Emitting || !Stage.IsWatched)
        {
            return;
        }

        // The newest point follows the object until it is far enough from the one before to stay.
        if (points.Count > 1 && Vector3.Distance(points[^1].Position, points[^2].Position) < MinVertexDistance)
        {
            points.RemoveAt(points.Count - 1);
        }

        points.Add((Transform.DrawPosition, clock));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
