/*
 * Collects meshes through Add and draws them in Flush, sorted by distance, with the lights and
 * haze of the given atmosphere. Flush empties the queue, so one pass can be filled and flushed
 * several times in a view. The caller sets blending and binds the baked shadows beforehand.
 */
namespace Skidova.Desktop;

/// <summary>A queue of lit meshes: opaque ones are drawn from near to far, blended ones from far to near.</summary>
internal sealed class SurfacePass(BlendMode mode)
{
    private readonly ShaderProgram program = new("surface", $"{mode}".ToUpperInvariant());
    private readonly List<(VertexBuffer Buffer, Material Material, Matrix4x4 Model)> queue = [];
    /// <summary>
    /// Sorted in place of the larger queue entries; Index points into queue and settles equal
    /// distances by order of arrival.
    /// </summary>
    private readonly List<(float Distance, int Index)> order = [];

    public void Add(VertexBuffer buffer, Material material, in Matrix4x4 model, float distance)
    {
        // Negation reverses the ascending sort: distances 5 and 20 become -5 and -20, and the
        // farther one comes first.
        order.Add((mode == BlendMode.Transparent ? -distance : distance, queue.Count));
        queue.Add((buffer, material, model));
    }

    public void Flush(in View view, Atmosphere atmosphere, in Matrix4x4 worldToShadow)
    {
        if (queue.Count == 0)
        {
            return;
        }

        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("worldToShadow", worldToShadow);
        program.Set("eye", view.Eye);
        program.Set("toSun", -atmosphere.SunDirection);
        program.Set("hazeRange", new Vector2(atmosphere.HazeStart, atmosphere.HazeEnd));
        program.SetRgb("hazeColor", atmosphere.Horizon);
        program.SetRgb("sunLight", atmosphere.Sun);
        program.SetRgb("skyLight", atmosphere.SkyLight);
        program.SetRgb("groundLight", atmosphere.GroundLight);

        order.Sort();
        Material? current = null;
        foreach (var (_, index) in order)
        {
            var (buffer, material, model) = queue[index];
            // Neighbours with the same material share its settings; the null start makes the first
            // one apply.
            if (material != current)
            {
                Apply(current = material);
            }

            program.Set("model", model);
            // A mirroring matrix reverses the winding of the triangles, and culling would then
            // remove the sides that face the camera.
            Gl.FrontFace(model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
            buffer.Draw();
        }

        Gl.FrontFace(Gl.Clockwise);
        order.Clear();
        queue.Clear();
    }

    private void Apply(Material material)
    {
        var (red, green, blue, alpha) = material.Color;
        // Additive materials share the transparent queue and its blend function, so these values
        // alone set them apart. Their glow is 1 whatever the material says.
        var additive = material.Mode == BlendMode.Additive;
        program.Set("tint", new Vector4(red, green, blue, alpha));
        program.Set("cover", additive ? 0 : 1);
        program.Set("finish", new Vector3(
            additive ? 1 : material.GetFloat(Material.Glow),
            material.GetFloat(Material.Rim),
            material.GetFloat(Material.Gloss)));
    }
}
