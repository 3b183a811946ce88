namespace Skidova.Game.Ui;

/// <summary>Turns a model into a texture.</summary>
public interface IRenderMaker
{
    Promise<Texture> Render(SceneObject model, int width, int height);

    Promise<Texture> RenderWithPostProcess(SceneObject model, int width, int height, Material? postProcess);
}
