using System.Runtime.InteropServices;

namespace Skidova.Engine;

/// <summary>A corner of a sprite. Its colour is premultiplied, with alpha 0 when it only adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, PackedColor Color);

/// <summary>The sprites of one view, as triangles. The atlas is one row of <see cref="SpriteShape"/>s.</summary>
public sealed class SpriteBatch
{
    public const int Capacity = 6 * 8192;
    public const int ShapeCount = (int)SpriteShape.Square + 1;

    private readonly SpriteVertex[] vertices = new SpriteVertex[Capacity];
    private int count;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public ReadOnlySpan<SpriteVertex> Vertices => vertices.AsSpan(0, count);

    public static PackedColor Blend(Color color, bool additive) =>
        new(new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A));

    public void Begin(Vector3 eye, Vector3 right, Vector3 up) => (Eye, Right, Up, count) = (eye, right, up, 0);

    /// <summary>A unit vector across a direction, as the eye sees it at a point.</summary>
    public Vector3 Across(Vector3 point, Vector3 direction)
    {
        var across = Vector3.Cross(direction, Eye - point);
        return across.LengthSquared() > 1e-10f ? Vector3.Normalize(across) : Right;
    }

    public void AddSprite(SpriteShape shape, Vector3 center, Vector3 halfRight, Vector3 halfUp, PackedColor color)
    {
        var (left, right) = ((float)shape / ShapeCount, ((float)shape + 1) / ShapeCount);
        AddQuad(
            new(center - halfRight - halfUp, new(left, 1), color),
            new(center - halfRight + halfUp, new(left, 0), color),
            new(center + halfRight + halfUp, new(right, 0), color),
            new(center + halfRight - halfUp, new(right, 1), color));
    }

    /// <summary>A piece of ribbon, whose cross-section is the middle column of a shape.</summary>
    public void AddRibbon(SpriteShape shape, in RibbonJoint from, in RibbonJoint to)
    {
        var middle = ((float)shape + 0.5f) / ShapeCount;
        AddQuad(
            new(from.Center - from.HalfWidth, new(middle, 1), from.Color),
            new(from.Center + from.HalfWidth, new(middle, 0), from.Color),
            new(to.Center + to.HalfWidth, new(middle, 0), to.Color),
            new(to.Center - to.HalfWidth, new(middle, 1), to.Color));
    }

    private void AddQuad(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        if (count < Capacity)
        {
            ReadOnlySpan<SpriteVertex> triangles = [a, b, c, a, c, d];
            triangles.CopyTo(vertices.AsSpan(count));
            count += triangles.Length;
        }
    }
}

/// <summary>Where two pieces of a ribbon meet.</summary>
public readonly record struct RibbonJoint(Vector3 Center, Vector3 HalfWidth, PackedColor Color);
