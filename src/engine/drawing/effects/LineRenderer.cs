namespace Skidova.Engine;

/// <summary>A band of light through points of the world, for beams and tracers. It faces the camera.</summary>
public sealed class LineRenderer : SpriteSource
{
    private readonly List<Vector3> points = [];

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Glow has soft edges, Square hard ones.</summary>
    public SpriteShape Shape { get; set; } = SpriteShape.Glow;

    public int PositionCount => points.Count;

    /// <summary>Replaces the points. With fewer than two, nothing is drawn.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        points.Clear();
        points.AddRange(positions);
    }

    public override void Draw(SpriteBatch batch)
    {
        for (var i = 1; i < points.Count; i++)
        {
            batch.AddRibbon(Shape, JointAt(i - 1, batch), JointAt(i, batch));
        }
    }

    private RibbonJoint JointAt(int index, SpriteBatch batch)
    {
        var last = points.Count - 1;
        var share = (float)index / last;
        var along = points[Math.Min(index + 1, last)] - points[Math.Max(index - 1, 0)];
        return new RibbonJoint(
            points[index],
            batch.Across(points[index], along) * float.Lerp(StartWidth, EndWidth, share) / 2,
            SpriteBatch.Blend(Color.Lerp(StartColor, EndColor, share), Additive));
    }
}
