using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>The depth of the static scenery as the sun sees it, drawn once for each scene.</summary>
internal sealed unsafe class BakedShadows
{
    private const int Resolution = 4096;
    private const float DepthMargin = 40;

    private readonly ShaderProgram program = new("depth");
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture;

    public BakedShadows()
    {
        uint id;
        Gl.GenTextures(1, &id);
        texture = id;
        Rlgl.EnableTexture(id);
        Gl.TexImage2D(
            Gl.Texture2D, 0, Gl.DepthComponent16, Resolution, Resolution, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.FilterAndClamp();
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>Puts every point in front of all that casts a shadow.</summary>
    public static Matrix4x4 Unshadowed => Matrix4x4.CreateScale(0);

    public Matrix4x4 WorldToShadow { get; private set; } = Unshadowed;

    public void Bind() => Rlgl.EnableTexture(texture);

    public void Bake(StaticScenery scenery, Atmosphere atmosphere)
    {
        if (scenery.Chunks.Count == 0)
        {
            WorldToShadow = Unshadowed;
            return;
        }

        var worldToSun = Frame(scenery, atmosphere);
        WorldToShadow = worldToSun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

        Rlgl.DisableTexture();
        Rlgl.EnableFramebuffer(framebuffer);

        // Under OpenGL 3.3 a framebuffer without colour is complete only if it neither draws nor reads any.
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        Gl.Clear(Gl.DepthBit);

        // The outermost texels stay empty, so everything beyond the map is in the sun.
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Resolution - 2, Resolution - 2);
        Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 4);
        program.Use();
        program.Set("viewProjection", worldToSun);
        foreach (var chunk in scenery.Chunks.Where(chunk => chunk.CastsShadow))
        {
            chunk.Buffer.Draw();
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The parallel projection that fits the scenery within the atmosphere's shadow radius.</summary>
    private static Matrix4x4 Frame(StaticScenery scenery, Atmosphere atmosphere)
    {
        var whole = scenery.Chunks.Select(chunk => chunk.Bounds).Aggregate((sum, bounds) => sum.Including(bounds));
        var (sun, radius) = (atmosphere.SunDirection, atmosphere.ShadowRadius);
        var look = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, sun.Y < -0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // The area is an upright cylinder: the sun sees its full width, and its depth foreshortened.
        var halfHeight = MathF.Min(whole.Extents.Y, radius);
        var (steep, level) = (MathF.Abs(sun.Y), MathF.Sqrt(MathF.Max(0, 1 - sun.Y * sun.Y)));
        var extents = new Vector3(
            radius, radius * steep + halfHeight * level, radius * 2 * level + whole.Size.Y * steep + DepthMargin);
        return Matrix4x4.CreateTranslation(0, -whole.Min.Y - halfHeight, 0)
            * look
            * Matrix4x4.CreateScale(Vector3.One / extents);
    }
}
