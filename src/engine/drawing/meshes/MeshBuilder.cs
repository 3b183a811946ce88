using System.Runtime.CompilerServices;

namespace Skidova.Engine;

/// <summary>
/// Shapes flat-shaded, low-polygon meshes. It works like a pen: set a paint and a placement, then add faces, or the
/// solids of <see cref="Solids"/> and the ground of <see cref="Landforms"/>.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-9f;

    private readonly List<Vertex> vertices = [];
    private readonly Random grainSource = new(1);
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Color paint = Color.White;
    private float glow;
    private float grain;

    /// <summary>Sets the colour of the faces that follow.</summary>
    /// <param name="glow">1 for lamps and screens, which ignore light and shade.</param>
    /// <param name="grain">How much the brightness differs from face to face: about 0.04 for rock and sand.</param>
    public MeshBuilder Paint(Color color, float glow = 0, float grain = 0)
    {
        (paint, this.glow, this.grain) = (color, glow, grain);
        return this;
    }

    /// <summary>Adds a part in a frame of its own: scaled, turned by Euler angles, then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> part) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
            * Matrix4x4.CreateTranslation(position),
            part);

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> part) =>
        At(position, angles, Vector3.One, part);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part) => At(position, Vector3.Zero, part);

    /// <summary>Adds a part under any matrix. Paint that the part sets ends with it.</summary>
    public MeshBuilder Transformed(Matrix4x4 matrix, Action<MeshBuilder> part)
    {
        var outer = (placement, paint, glow, grain);
        placement = matrix * placement;
        part(this);
        (placement, paint, glow, grain) = outer;
        return this;
    }

    /// <summary>Adds a part and its mirror image in x.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> part) =>
        Transformed(Matrix4x4.Identity, part).Transformed(Matrix4x4.CreateScale(-1, 1, 1), part);

    /// <summary>Adds a part several times, evenly round an axis through the origin.</summary>
    public MeshBuilder Radial(int count, Vector3 axis, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
        {
            Transformed(Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Tau * i / count), part);
        }

        return this;
    }

    /// <summary>Adds a part several times, each one step further.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
        {
            At(step * i, part);
        }

        return this;
    }

    /// <summary>Adds a part with every point moved by a function: bends, dents and tapers.</summary>
    public MeshBuilder Deformed(Func<Vector3, Vector3> move, Action<MeshBuilder> part) =>
        Append(Sketch(part), move, null);

    /// <summary>Adds a part whose faces take their colours from their centres and normals: strata, snow caps.</summary>
    public MeshBuilder Painted(Func<Vector3, Vector3, Color> colorOfFace, Action<MeshBuilder> part) =>
        Append(Sketch(part), null, colorOfFace);

    /// <summary>Adds a finished mesh, in its own colours.</summary>
    public MeshBuilder Append(Mesh mesh) => Append(mesh.Vertices, null, null);

    /// <summary>A flat face, convex or not. Its front is where the corners are seen to run clockwise.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => Face(paint, corners);

    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var light = grain == 0 ? 1 : 1 + (grainSource.NextSingle() * 2 - 1) * grain;
        var packed = new PackedColor(color.Shade(light));
        var normal = Polygon.AreaVector(corners);
        foreach (var (a, b, c) in Polygon.Triangulate(corners))
        {
            Add(corners[a], corners[b], corners[c], normal, packed, glow);
        }

        return this;
    }

    /// <summary>A face that is seen from both sides: flags, leaves and fins.</summary>
    public MeshBuilder Sheet(params Vector3[] corners) => Face(corners).Face([.. Enumerable.Reverse(corners)]);

    public Mesh Build() => new(ToVertices());

    internal Vertex[] ToVertices() => [.. vertices];

    private Vertex[] Sketch(Action<MeshBuilder> part)
    {
        var sketch = new MeshBuilder().Paint(paint, glow, grain);
        part(sketch);
        return sketch.ToVertices();
    }

    private MeshBuilder Append(
        ReadOnlySpan<Vertex> source, Func<Vector3, Vector3>? move, Func<Vector3, Vector3, Color>? colorOfFace)
    {
        for (var i = 0; i < source.Length; i += 3)
        {
            var first = source[i];
            var (a, b, c) = (first.Position, source[i + 1].Position, source[i + 2].Position);
            var color = colorOfFace is null ? first.Color : new PackedColor(colorOfFace((a + b + c) / 3, first.Normal));
            if (move is null)
            {
                Add(a, b, c, first.Normal, color, first.Glow);
                continue;
            }

            (a, b, c) = (move(a), move(b), move(c));
            Add(a, b, c, Vector3.Cross(b - a, c - a), color, first.Glow);
        }

        return this;
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, PackedColor color, float faceGlow)
    {
        (a, b, c) = (Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement));
        if (Vector3.Cross(b - a, c - a).Length() < SmallestArea || !Matrix4x4.Invert(placement, out var inverse))
        {
            return;
        }

        if (placement.GetDeterminant() < 0)
        {
            (b, c) = (c, b);
        }

        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)));
        vertices.Add(new Vertex(a, normal, color, faceGlow));
        vertices.Add(new Vertex(b, normal, color, faceGlow));
        vertices.Add(new Vertex(c, normal, color, faceGlow));
    }
}
