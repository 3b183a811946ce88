/*
 * Draws the user interface in two steps for each frame. Prepare paints the draw list and sends
 * changed vertices, atlas pages and textures to the graphics card; Draw then goes through the same
 * list and only binds and draws. The list is the state they share, so Prepare has to come first,
 * and before the world is drawn. Atlas pages are tracked here by hand in a set, while ordinary
 * textures live in a cache that drops those out of use.
 */
using Raylib_cs;
using Skidova.Engine.Ui;

namespace Skidova.Desktop;

/// <summary>Draws the interface over the frame: one upload of vertices, one call for each run of a texture.</summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    private readonly InterfaceFrame frame = new();
    private readonly GpuCache<Texture, GpuTexture> textures = new(static texture => new GpuTexture(texture));
    private readonly HashSet<AtlasPage> pages = [];
    private readonly ShaderProgram program = new("interface");
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private DrawList? list;
    private uint vertexBuffer;
    private int capacity;

    /// <summary>How many calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Paints the frame and brings its vertices and textures up to date. Under software OpenGL, changing a buffer or
    /// a texture while the picture is being filled in waits for all that is queued, so this comes before the world.
    /// </summary>
    public void Prepare()
    {
        textures.EndFrame();
        list = frame.Paint();
        // Retired pages are released before the early return below, so they go even when nothing
        // is to be drawn.
        while (frame.Atlas.Retired.TryDequeue(out var retired))
        {
            Release(retired);
        }

        if (list.Batches.IsEmpty)
        {
            return;
        }

        foreach (var batch in list.Batches)
        {
            // Asking a cached texture for its Id uploads its pixels if they have changed, which is
            // why the result can be thrown away here.
            _ = batch.Source is AtlasPage page ? Upload(page) : textures[(Texture)batch.Source].Id;
        }

        // The vertex array must be bound during the upload, because a new buffer's attribute
        // layout is recorded in it.
        Rlgl.EnableVertexArray(vertexArray);
        Upload(list.Vertices);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws what <see cref="Prepare"/> painted over the frame.</summary>
    public void Draw()
    {
        DrawCalls = list?.Batches.Length ?? 0;
        if (list is null || DrawCalls == 0)
        {
            return;
        }

        // Flushes what Raylib has queued, so that it is drawn with its own blend mode and shader
        // and not with those set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        program.Use();
        program.Set("screenSize", Screen.Size);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.ActiveTextureSlot(0);
        foreach (var batch in list.Batches)
        {
            Rlgl.EnableTexture(batch.Source is AtlasPage page ? page.Handle : textures[(Texture)batch.Source].Id);
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }

        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    public void Dispose()
    {
        // Release removes from the set, so the loop runs over a copy.
        pages.ToList().ForEach(Release);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        var stride = sizeof(UiVertex);
        // Grows to twice what is needed, so a list that lengthens slowly does not reallocate each
        // frame: 300 vertices make room for 600, and only the 601st causes a new buffer. That
        // buffer has a new id, so the attributes must be pointed at it again.
        if (vertices.Length > capacity)
        {
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            capacity = vertices.Length * 2;
            vertexBuffer = Rlgl.LoadVertexBuffer(null, capacity * stride, true);
            var (attribute, offset) = (0u, 0);
            // Floats in each attribute, in the field order of UiVertex: offsets 0, 8, 16 and 32 of
            // 36 bytes. A change to the struct or to the shader's inputs must be matched here.
            foreach (var floats in (ReadOnlySpan<int>)[2, 2, 4, 1])
            {
                Rlgl.SetVertexAttribute(attribute, floats, (int)Gl.Float, false, stride, offset);
                Rlgl.EnableVertexAttribute(attribute++);
                offset += floats * sizeof(float);
            }
        }

        fixed (UiVertex* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * stride, 0);
        }
    }

    private uint Upload(AtlasPage page)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        // The first sight of a page creates its texture without pixels; the queued patches fill it
        // in.
        if (pages.Add(page))
        {
            page.Handle = Rlgl.LoadTexture(null, page.Width, page.Height, Format, 1);
            var texture = new Texture2D { Id = page.Handle, Mipmaps = 1 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        while (page.Patches.TryDequeue(out var patch))
        {
            fixed (byte* pixels = patch.Pixels)
            {
                Rlgl.UpdateTexture(page.Handle, patch.X, patch.Y, patch.Width, patch.Height, Format, pixels);
            }
        }

        return page.Handle;
    }

    private void Release(AtlasPage page)
    {
        // A page that was never uploaded is not in the set and has no texture to unload.
        if (pages.Remove(page))
        {
            Rlgl.UnloadTexture(page.Handle);
        }
    }
}
