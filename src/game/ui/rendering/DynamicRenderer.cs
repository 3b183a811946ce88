/*
 * Gives the interface one shared way to picture models, in colour or through the grey-scale
 * material. Init reads the render settings and builds the render maker that both render methods
 * delegate to, so it must run before either of them. Deinit releases only the post-processor.
 */
namespace Skidova.Game.Ui;

/// <summary>Photographs models for the interface. The caller keeps the model and owns the picture.</summary>
public sealed class DynamicRenderer : Singleton<DynamicRenderer>, ISubsystem
{
    private readonly GrayScalePostProcessor grayScalePostProcessor = new();
    private IRenderMaker realCameraRenderMaker = null!;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        var settings = ContentManager.Instance.Map.SettingsData.dynamicRenderSettings;
        var positioner = new ModelRenderPositioner(settings.borderSize, settings.cameraHeight, settings.modelRotation);
        // Only 1, 2, 4 and 8 are accepted as sample counts; a setting of 0 or 3, for example,
        // becomes 4.
        var samples = settings.antiAliasing is 1 or 2 or 4 or 8 ? settings.antiAliasing : 4;
        realCameraRenderMaker = new CameraRenderMaker(positioner, samples);
        grayScalePostProcessor.Init();
    }

    public void Deinit() => grayScalePostProcessor.Deinit();

    public Promise<Texture> Render(SceneObject instance, int width, int height) =>
        realCameraRenderMaker.Render(instance, width, height);

    public Promise<Texture> RenderGrayScale(SceneObject instance, int width, int height) =>
        realCameraRenderMaker.RenderWithPostProcess(
            instance, width, height, grayScalePostProcessor.GetPostProcessMaterial());
}
