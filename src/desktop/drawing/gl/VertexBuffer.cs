using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    /// <param name="attributes">The number of floats in each attribute; 0 stands for a packed colour.</param>
    private VertexBuffer(void* data, int count, int stride, params ReadOnlySpan<int> attributes)
    {
        this.count = count;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(data, count * stride, data is null);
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
        Rlgl.DrawVertexArray(0, count);
        DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}
