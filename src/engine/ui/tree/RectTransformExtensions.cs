namespace Skidova.Engine.Ui;

/// <summary>Gives the objects and components of the interface their rectangle without a cast.</summary>
public static class RectTransformExtensions
{
    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform => sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" has no rectangle.");
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.Object.RectTransform;
    }
}
