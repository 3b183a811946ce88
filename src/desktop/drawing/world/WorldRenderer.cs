/*
 * Runs the passes over the window for each camera, and over an offscreen picture for Photograph.
 * Draw rebuilds the merged scenery and its baked shadows when the static version changes, then
 * calls DrawView for the cameras in order of depth. DrawView fills the surface queues and flushes
 * them in a fixed order: static opaque surfaces, projected shadows, moving ones and foliage, sky,
 * then blended surfaces and sprites. Enter and Leave bracket both entry points, because the window
 * library shares the same OpenGL state. The passes keep their queues between calls, so whatever is
 * added must be flushed within the same view.
 */
using Raylib_cs;
using BlendMode = Skidova.Engine.BlendMode;
using Color = Skidova.Engine.Color;
using Mesh = Skidova.Engine.Mesh;

namespace Skidova.Desktop;

/// <summary>Draws what the cameras of the <see cref="Stage"/> see. It lives as long as the window.</summary>
internal sealed class WorldRenderer : IPhotographer
{
    private static readonly Color Ink = Color.Hex(0x0E1320);

    private readonly GpuCache<Mesh, VertexBuffer> meshes = new(static mesh => VertexBuffer.Indexed(mesh.Vertices));
    private readonly SurfacePass opaque = new(BlendMode.Opaque);
    private readonly SurfacePass foliage = new(BlendMode.Foliage);
    private readonly SurfacePass blended = new(BlendMode.Transparent);
    private readonly SpritePass sprites = new();
    private readonly BakedShadows bakedShadows = new();
    private readonly ProjectedShadowPass projectedShadows;
    private readonly ShaderProgram sky = new("sky");
    /// <summary>
    /// The vertices are all blank, so the sky shader cannot take its corners from them; the buffer
    /// only provides three vertices to run on.
    /// </summary>
    private readonly VertexBuffer skyTriangle = VertexBuffer.Of(new Vertex[3]);
    private readonly List<(int Depth, int Index)> cameraOrder = [];
    /// <summary>
    /// Starts empty, so that the first rebuild has something to dispose and needs no null check.
    /// </summary>
    private StaticScenery scenery = new([]);
    private int sceneryVersion = -1;

    public WorldRenderer() => projectedShadows = new ProjectedShadowPass(meshes);

    public void Draw(int width, int height)
    {
        Enter();
        var atmosphere = Atmosphere.Current;
        if (sceneryVersion != Stage.StaticVersion)
        {
            sceneryVersion = Stage.StaticVersion;
            scenery.Dispose();
            scenery = new StaticScenery(Stage.StaticMeshes);
            bakedShadows.Bake(scenery, atmosphere);

            // Building a scene leaves tens of megabytes behind, and its first frame is the time for a pause.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        cameraOrder.Clear();
        for (var index = 0; index < Stage.Cameras.Count; index++)
        {
            // Lower depths are drawn first and so end up beneath; the index keeps cameras of equal
            // depth in the stage's order.
            cameraOrder.Add((Stage.Cameras[index].Depth, index));
        }

        cameraOrder.Sort();
        Rlgl.Viewport(0, 0, width, height);
        Clear(Ink);
        foreach (var (_, index) in cameraOrder)
        {
            DrawView(new View(Stage.Cameras[index], (float)width / height), atmosphere);
        }

        Gl.Flush();
        meshes.EndFrame();
        Leave();
    }

    /// <summary>
    /// Draws only the moving meshes that the camera sees, without scenery, sky, sprites or shadows,
    /// and copies the picture into the caller's texture. The render texture is temporary and is
    /// released here.
    /// </summary>
    public void Photograph(Camera camera, Vector3 lightDirection, Texture target)
    {
        var view = new View(camera, (float)target.Width / target.Height);

        // Leaning the lamp toward the camera keeps the visible side of a model out of the shade.
        var studio = new Atmosphere
        {
            SunDirection = lightDirection + view.Forward * 0.7f + view.Right * 0.35f,
            Sun = new Color(0.62f, 0.57f, 0.48f),
            SkyLight = new Color(0.62f, 0.65f, 0.76f),
            GroundLight = new Color(0.45f, 0.45f, 0.52f),
        };

        Enter();
        var frame = Raylib.LoadRenderTexture(target.Width, target.Height);
        Rlgl.EnableFramebuffer(frame.Id);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Clear(Color.Clear);
        bakedShadows.Bind();
        QueueMovingMeshes(view);
        opaque.Flush(view, studio, BakedShadows.Unshadowed);
        foliage.Flush(view, studio, BakedShadows.Unshadowed);
        BeginBlending();
        blended.Flush(view, studio, BakedShadows.Unshadowed);
        // Has to come before the framebuffer is disabled, as it reads from the one that is bound.
        Gl.ReadInto(target);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(frame);
        Leave();
    }

    private static void Enter()
    {
        // Draws what the window library has batched so far, which would otherwise come out later
        // under the state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Gl.FrontFace(Gl.Clockwise);
    }

    /// <summary>Restores the state that the window library starts with.</summary>
    private static void Leave()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.FrontFace(Gl.CounterClockwise);
    }

    private static void Clear(Color color)
    {
        var (red, green, blue, alpha) = new PackedColor(color);
        Rlgl.ClearColor(red, green, blue, alpha);
        // OpenGL clears depth only while depth writing is on, which is why Enter and the end of
        // DrawView enable it.
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
    }

    private static void BeginBlending()
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        // Adds the source to what remains of the picture: alpha 0 only adds light, alpha 1
        // replaces what was there. Colours must therefore arrive multiplied by their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    private void DrawView(in View view, Atmosphere atmosphere)
    {
        sprites.Prepare(view);
        if (view.Camera.ClearFlags == ClearFlags.SolidColor)
        {
            Clear(view.Camera.BackgroundColor);
        }
        else
        {
            // Keeps the colours of earlier cameras as a background, but not their depth, which
            // would hide this view's meshes. The projected shadows also need the stencil back at
            // zero.
            Gl.Clear(Gl.DepthBit | Gl.StencilBit);
        }

        foreach (var chunk in scenery.Chunks)
        {
            if (view.Sees(chunk.Bounds, chunk.Layer))
            {
                var pass = chunk.Material.Mode == BlendMode.Foliage ? foliage : opaque;
                // The vertices of a chunk are already in world space, hence the identity. Foliage
                // queued here waits for the flush after the moving meshes.
                pass.Add(chunk.Buffer, chunk.Material, Matrix4x4.Identity, view.DistanceTo(chunk.Bounds));
            }
        }

        var worldToShadow = bakedShadows.WorldToShadow;
        bakedShadows.Bind();
        // Only static surfaces are queued so far. Flushing them now puts the ground under the
        // projected shadows, while movers are drawn later and stay free of them.
        opaque.Flush(view, atmosphere, worldToShadow);

        // Without a graphics card, this lets the other cores fill in the scenery while this one prepares the rest.
        Gl.Flush();
        projectedShadows.Draw(view, atmosphere, scenery.Ground, worldToShadow);
        QueueMovingMeshes(view);
        opaque.Flush(view, atmosphere, worldToShadow);
        foliage.Flush(view, atmosphere, worldToShadow);
        // Comes before blending, since see-through surfaces and sprites need the sky behind them
        // already in the picture.
        if (view.Camera.ClearFlags == ClearFlags.Sky)
        {
            DrawSky(view, atmosphere);
        }

        BeginBlending();
        blended.Flush(view, atmosphere, worldToShadow);
        sprites.Draw(view, atmosphere);
        // The next camera's clear needs depth writing, and its opaque surfaces must not blend.
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    private void QueueMovingMeshes(in View view)
    {
        foreach (var renderer in Stage.MovingMeshes)
        {
            var model = renderer.Transform.DrawMatrix;
            var bounds = renderer.Mesh.Bounds.Transformed(model);
            if (view.Sees(bounds, renderer.Object.Layer))
            {
                var pass = renderer.Material.Mode switch
                {
                    BlendMode.Transparent or BlendMode.Additive => blended,
                    BlendMode.Foliage => foliage,
                    _ => opaque,
                };
                // Sorts by the centre, because the distance to a box is zero for any box that the
                // eye is inside.
                pass.Add(meshes[renderer.Mesh], renderer.Material, model, Vector3.Distance(view.Eye, bounds.Center));
            }
        }
    }

    /// <summary>
    /// Passes the view as three vectors: forward plus right is the ray through the middle of the
    /// right edge, and forward plus up the one through the top.
    /// </summary>
    private void DrawSky(in View view, Atmosphere atmosphere)
    {
        sky.Use();
        sky.Set("right", view.ToRightEdge);
        sky.Set("up", view.ToTopEdge);
        sky.Set("forward", view.Forward);
        sky.Set("toSun", -atmosphere.SunDirection);
        sky.SetRgb("zenith", atmosphere.Zenith);
        sky.SetRgb("hazeColor", atmosphere.Horizon);
        sky.SetRgb("sunLight", atmosphere.Sun);
        skyTriangle.Draw();
    }
}
