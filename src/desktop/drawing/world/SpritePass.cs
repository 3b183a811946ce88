using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>Draws all particles and lines of a view in one call.</summary>
internal sealed class SpritePass
{
    // Sources do not know their extent, so only those far behind the camera are skipped.
    private const float LongestReach = 150;

    private readonly ShaderProgram program = new("sprite");
    private readonly GpuTexture atlas = new(SpriteAtlas.Paint());
    private readonly VertexBuffer buffer = VertexBuffer.ForSprites();
    private readonly SpriteBatch batch = new();
    private readonly List<(float Order, SpriteSource Source)> sorted = [];

    /// <summary>
    /// Builds the view's sprites and uploads them. Under software OpenGL, changing a buffer while the picture is being
    /// filled in waits for all that is queued, so this comes before anything of the view is drawn.
    /// </summary>
    public void Prepare(in View view)
    {
        sorted.Clear();
        foreach (var source in Stage.SpriteSources)
        {
            var place = new Bounds(source.Transform.Position, Vector3.Zero);
            if (source is LineRenderer
                || view.Sees(place with { Size = new Vector3(LongestReach) }, source.Object.Layer))
            {
                // Light goes over smoke; smoke is drawn from far to near.
                sorted.Add((source.Additive ? 1 : source.SortingBias - view.DistanceTo(place), source));
            }
        }

        sorted.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        batch.Begin(view.Eye, view.Right, view.Up);
        foreach (var (_, source) in sorted)
        {
            if (Layers.Contains(view.Camera.CullingMask, source.Object.Layer))
            {
                source.Draw(batch);
            }
        }

        if (!batch.Vertices.IsEmpty)
        {
            buffer.Refill(batch.Vertices);
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> built for the same view.</summary>
    public void Draw(in View view, Atmosphere atmosphere)
    {
        if (batch.Vertices.IsEmpty)
        {
            return;
        }

        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("hazeRange", new Vector2(atmosphere.HazeStart, atmosphere.HazeEnd));
        Rlgl.EnableTexture(atlas.Id);
        Rlgl.DisableBackfaceCulling();
        buffer.Draw();
        Rlgl.EnableBackfaceCulling();
    }
}
