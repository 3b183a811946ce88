using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private readonly uint elements;

    // The element buffer holds two lists of indices: one to each vertex, then one to the first vertex at its position.
    private readonly int positionsCount;
    private int count;

    /// <param name="attributes">The number of floats in each attribute; 0 stands for a packed colour.</param>
    private VertexBuffer(void* data, int count, int stride, params ReadOnlySpan<int> attributes)
        : this(data, count, stride, [], attributes)
    {
    }

    private VertexBuffer(void* data, int count, int stride, uint[] indices, params ReadOnlySpan<int> attributes)
    {
        this.count = indices.Length == 0 ? count : indices.Length / 2;
        positionsCount = indices.Length / 2;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(data, count * stride, data is null);
        if (indices.Length > 0)
        {
            fixed (uint* first = indices)
            {
                elements = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(uint), false);
            }
        }

        var offset = 0;
        for (var index = 0u; index < attributes.Length; index++)
        {
            var floats = attributes[(int)index];
            var (size, type) = floats == 0 ? (4, Gl.UnsignedByte) : (floats, Gl.Float);
            Rlgl.SetVertexAttribute(index, size, (int)type, floats == 0, stride, offset);
            Rlgl.EnableVertexAttribute(index);
            offset += Math.Max(floats, 1) * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>The draws of all buffers since this was last set to 0.</summary>
    public static int DrawCalls { get; set; }

    public static VertexBuffer Of(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
        {
            return new VertexBuffer(data, vertices.Length, sizeof(Vertex), 3, 3, 0, 1);
        }
    }

    /// <summary>
    /// Each distinct vertex once, and the triangles as indices into them. Software OpenGL then shades a vertex once
    /// for all the triangles that share it, and <see cref="DrawPositions"/> shares more.
    /// </summary>
    public static VertexBuffer Indexed(ReadOnlySpan<Vertex> vertices)
    {
        Dictionary<Vertex, uint> distinct = [];
        Dictionary<Vector3, uint> positions = [];
        var unique = new List<Vertex>(vertices.Length);
        var indices = new uint[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(distinct, vertices[i], out var known);
            if (!known)
            {
                index = (uint)unique.Count;
                unique.Add(vertices[i]);
            }

            indices[i] = index;
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(positions, vertices[i].Position, out known);
            first = known ? first : index;
            indices[vertices.Length + i] = first;
        }

        fixed (Vertex* data = CollectionsMarshal.AsSpan(unique))
        {
            return new VertexBuffer(data, unique.Count, sizeof(Vertex), indices, 3, 3, 0, 1);
        }
    }

    public static VertexBuffer ForSprites() => new(null, SpriteBatch.Capacity, sizeof(SpriteVertex), 3, 2, 0);

    public void Refill(ReadOnlySpan<SpriteVertex> vertices)
    {
        count = vertices.Length;
        fixed (SpriteVertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(SpriteVertex), 0);
        }
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (elements == 0)
        {
            Rlgl.DrawVertexArray(0, count);
        }
        else
        {
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, 0);
        }

        DrawCalls++;
    }

    /// <summary>Draws the same triangles for a shader that reads only the position.</summary>
    public void DrawPositions()
    {
        if (elements == 0)
        {
            Draw();
            return;
        }

        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, positionsCount, Gl.UnsignedInt, (nint)count * sizeof(uint));
        DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        if (elements != 0)
        {
            Rlgl.UnloadVertexBuffer(elements);
        }
    }
}
