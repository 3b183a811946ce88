// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Answers each render request at once, with a resolved promise that holds a new texture of the
/// requested width and height; the grey-scale request takes the same path.
/// </summary>
public sealed class DynamicRenderer : Singleton<DynamicRenderer>, ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public Promise<Texture> Render(SceneObject instance, int width, int height) =>
        Promise<Texture>.Resolved(new Texture(width, height));

    public Promise<Texture> RenderGrayScale(SceneObject instance, int width, int height) =>
        Render(instance, width, height);
}
