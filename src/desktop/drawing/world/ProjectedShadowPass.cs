/*
 * Darkens the static ground where moving opaque meshes block the sun, by drawing each mesh again
 * with a ground plane and a dimming colour for the shader. Draw sets what the whole view shares,
 * then handles the casters one by one. It must run once the ground is in the picture and while the
 * stencil is still zero, because it multiplies the colours already there.
 */
using Raylib_cs;
using Mesh = Skidova.Engine.Mesh;

namespace Skidova.Desktop;

/// <summary>Lays the shadows of moving things on the static ground, before they are drawn themselves.</summary>
internal sealed class ProjectedShadowPass(GpuCache<Mesh, VertexBuffer> meshes)
{
    private const float HighestCaster = 14;
    private const float LowestSun = 0.2f;

    // A mesh gets a shadow within this many times its own size from the camera.
    private const float ReachInSizes = 18;

    private readonly ShaderProgram program = new("projected-shadow");

    public void Draw(in View view, Atmosphere atmosphere, GroundGrid ground, in Matrix4x4 worldToShadow)
    {
        var toSun = -atmosphere.SunDirection;
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("worldToShadow", worldToShadow);
        program.Set("eye", view.Eye);
        program.Set("toSun", toSun);
        var (sky, sun) = (atmosphere.SkyLight, atmosphere.Sun);
        var shade = new Vector3(sky.R, sky.G, sky.B);
        // The share of light left without the sun, per channel: sky 0.3 and an overhead sun of 0.7
        // leave about 0.3. The small addend avoids zero divided by zero in darkness.
        var dimming = shade / (shade + new Vector3(sun.R, sun.G, sun.B) * toSun.Y + new Vector3(0.001f));

        // The stencil lets each pixel be darkened once, however many triangles fall on it.
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Gl.BlendFunc(Gl.DestinationColor, Gl.Zero);
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Equal, 0, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
        foreach (var renderer in Stage.MovingMeshes)
        {
            if (!renderer.CastsShadow || renderer.Material.Mode != Engine.BlendMode.Opaque)
            {
                continue;
            }

            var model = renderer.Transform.DrawMatrix;
            var bounds = renderer.Mesh.Bounds.Transformed(model);
            if (view.DistanceTo(bounds) > bounds.Size.Length() * ReachInSizes
                || ground.Below(bounds.Center, HighestCaster) is not { } plane
                || Vector3.Dot(plane.Normal, toSun) < LowestSun)
            {
                continue;
            }

            var height = Plane.DotCoordinate(plane, bounds.Center);
            // Follows the sun's ray from the centre to the plane: over level ground, height 4 and
            // toSun.Y 0.5 give 8 times toSun. The LowestSun test above keeps the divisor away from
            // zero.
            var landing = bounds.Center - toSun * height / Vector3.Dot(plane.Normal, toSun);
            if (view.Sees(new Bounds(landing, bounds.Size + new Vector3(bounds.Size.Y * 2)), renderer.Object.Layer))
            {
                // The shadow fades with height: at 7 of 14 the square is 0.25, so a quarter of the
                // darkening is gone.
                var faintness = height / HighestCaster;
                program.Set("dimming", Vector3.Lerp(dimming, Vector3.One, faintness * faintness));
                program.Set("ground", new Vector4(plane.Normal, plane.D));
                program.Set("model", model);
                meshes[renderer.Mesh].DrawPositions();
            }
        }

        Gl.Disable(Gl.StencilTest);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }
}
