namespace Skidova.Engine;

/// <summary>
/// Unchanging, vertex-coloured triangles, three vertices each. Keep one in a static field and share it: it is
/// shaped only when something first looks at it, so a client without a window never pays for it.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Vertex[]> vertices;
    private Bounds? bounds;

    public Mesh(Action<MeshBuilder> shape) => vertices = new(() =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.ToVertices();
    });

    public Mesh(Vertex[] vertices) => this.vertices = new(vertices);

    public ReadOnlySpan<Vertex> Vertices => vertices.Value;

    public Bounds Bounds => bounds ??= Measure(Vertices);

    /// <summary>The corners of all triangles, for colliders. cross(b - a, c - a) points out of the front.</summary>
    public Vector3[] ToPositions() => Array.ConvertAll(vertices.Value, vertex => vertex.Position);

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromMinMax(min, max);
    }
}
