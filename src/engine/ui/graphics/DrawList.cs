using System.Runtime.InteropServices;

namespace Skidova.Engine.Ui;

/// <summary>
/// A frame of the interface as triangles in screen pixels, already clipped, in runs that share a texture.
/// </summary>
public sealed class DrawList
{
    private readonly List<UiVertex> vertices = new(8192);
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddFan(object source, ReadOnlySpan<UiVertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Source != source)
        {
            batches.Add(new Batch(source, vertices.Count, 0));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    /// <summary>One draw call. The source is an <see cref="AtlasPage"/> or a texture.</summary>
    public readonly record struct Batch(object Source, int First, int Count);
}
