namespace Skidova.Engine;

/// <summary>A band through points of the world, which changes its width and colour from start to end.</summary>
public abstract class Ribbon : SpriteSource
{
    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Glow has soft edges, Square hard ones.</summary>
    public SpriteShape Shape { get; set; } = SpriteShape.Glow;

    /// <summary>Lies level, as a tyre mark does, instead of facing the camera.</summary>
    public bool IsFlat { get; set; }

    protected abstract int PointCount { get; }

    public sealed override void Draw(SpriteBatch batch)
    {
        var count = PointCount;
        var previous = default(RibbonJoint);
        for (var i = 0; i < count && count > 1; i++)
        {
            var (point, share) = PointAt(i);
            var along = PointAt(Math.Min(i + 1, count - 1)).Position - PointAt(Math.Max(i - 1, 0)).Position;
            var across = batch.Across(IsFlat ? batch.Eye - Vector3.UnitY : point, along);
            var joint = new RibbonJoint(
                point,
                across * float.Lerp(StartWidth, EndWidth, share) / 2,
                SpriteBatch.Blend(Color.Lerp(StartColor, EndColor, share), Additive));
            if (i > 0)
            {
                batch.AddRibbon(Shape, previous, joint);
            }

            previous = joint;
        }
    }

    /// <summary>A point, and how far it is from the start (0) to the end (1).</summary>
    protected abstract (Vector3 Position, float Share) PointAt(int index);
}
