/*
 * Regroups the triangles of all static meshes so that each group needs one draw and has its own
 * bounds for culling. The constructor does all the work: it places each mesh in the world, sorts
 * its triangles into groups while also feeding them to Ground, then uploads each group as a chunk.
 * The instance owns the chunks' buffers until Dispose.
 */
using System.Runtime.InteropServices;

namespace Skidova.Desktop;

/// <summary>The static meshes of a scene, merged into square chunks that can be culled one by one.</summary>
internal sealed class StaticScenery : IDisposable
{
    private const float ChunkSize = 110;

    // Whatever lies further out is backdrop, and joins the outermost chunks.
    private const int ChunksFromOrigin = 3;

    public StaticScenery(IEnumerable<MeshRenderer> renderers)
    {
        Dictionary<(int X, int Z, int Layer, Material Material, bool CastsShadow), List<Vertex>> groups = [];
        foreach (var renderer in renderers)
        {
            var layer = renderer.Object.Layer;
            var placed = Place(renderer.Mesh, renderer.Transform.Matrix);
            for (var i = 0; i < placed.Length; i += 3)
            {
                var (a, b, c) = (placed[i].Position, placed[i + 1].Position, placed[i + 2].Position);
                var center = (a + b + c) / 3;
                // A triangle goes where its centre lies, so one mesh can be spread over several
                // chunks and a chunk's bounds can stick out of its cell.
                var key = (Cell(center.X), Cell(center.Z), layer, renderer.Material, renderer.CastsShadow);
                (CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out _) ??= []).AddRange(placed.AsSpan(i, 3));
                Ground.Add(a, b, c);
            }
        }

        foreach (var (key, vertices) in groups)
        {
            // Starts from a real vertex, as a box started at the origin would always include the
            // origin. A group has at least three vertices.
            var bounds = vertices.Aggregate(
                new Bounds(vertices[0].Position, Vector3.Zero), (sum, vertex) => sum.Including(vertex.Position));
            var buffer = VertexBuffer.Of(CollectionsMarshal.AsSpan(vertices));
            Chunks.Add(new Chunk(buffer, bounds, key.Layer, key.Material, key.CastsShadow));
        }
    }

    public List<Chunk> Chunks { get; } = [];

    public GroundGrid Ground { get; } = new();

    public void Dispose() => Chunks.ForEach(chunk => chunk.Buffer.Dispose());

    /// <summary>
    /// Flooring keeps -5 and 5 in different cells, -1 and 0. A coordinate of 400 gives 3 and is
    /// clamped to 2.
    /// </summary>
    private static int Cell(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate / ChunkSize), -ChunksFromOrigin, ChunksFromOrigin - 1);

    private static Vertex[] Place(Mesh mesh, Matrix4x4 matrix) =>
        new MeshBuilder().Transformed(matrix, builder => builder.Append(mesh)).Build().Vertices.ToArray();

    internal sealed record Chunk(VertexBuffer Buffer, Bounds Bounds, int Layer, Material Material, bool CastsShadow);
}
