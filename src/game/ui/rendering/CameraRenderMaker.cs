/*
 * Draws a model into a new texture synchronously and returns it as an already resolved promise.
 * Each call spawns its own camera and light, and the positioner arranges them with the model
 * before the picture is taken. The model's local pose is then restored and both helpers are
 * destroyed, even when placing or drawing throws.
 */
namespace Skidova.Game.Ui;

/// <summary>Draws a model with a camera and a light of its own, and puts it back where it stood.</summary>
public sealed class CameraRenderMaker(IRenderPositioner renderPositioner, int antiAliasing) : IRenderMaker
{
    public Promise<Texture> Render(SceneObject model, int width, int height) =>
        RenderWithPostProcess(model, width, height, null);

    public Promise<Texture> RenderWithPostProcess(SceneObject model, int width, int height, Material? postProcess)
    {
        var place = model.Transform;
        // Saved before PlaceModel, which receives the model itself; the finally block writes all
        // three values back.
        var pose = (place.LocalPosition, place.LocalRotation, place.LocalScale);
        var camera = new Camera { Enabled = false, FarClipPlane = 200 };
        World.Spawn(new SceneObject("RenderCamera").With(camera));
        World.Spawn(new SceneObject("Light").With(new Light(), out var light));
        try
        {
            renderPositioner.PlaceModel(light, camera, model);
            return Promise<Texture>.Resolved(
                new RenderTexture(width, height, antiAliasing).Render(camera, light, postProcess));
        }
        finally
        {
            (place.LocalPosition, place.LocalRotation, place.LocalScale) = pose;
            camera.Object.DestroyNow();
            light.Object.DestroyNow();
        }
    }
}
