/*
 * Poses light, model and camera around one fixed point far below the scene. The longest side of
 * the model's bounds sets how far back the camera stands, and the model is shifted vertically so
 * that its anchor height falls on that point.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Frames a car by its photo marks, far below the scene, where nothing else is in the picture.</summary>
public sealed class ModelRenderPositioner(float borderSize, float cameraHeight, Vector3 modelRotation)
    : IRenderPositioner
{
    private static readonly Vector3 Studio = new(0, -1000, 0);

    /// <summary>
    /// Half the model's depth plus the distance at which half its size and the border fit the half
    /// angle: size 4, border 1 and a 90 degree view give 2 + 3 / 1 = 5.
    /// </summary>
    public static float GetDistanceFromCamera(Camera camera, float modelDimention, float borderSize) =>
        modelDimention / 2 + (borderSize + modelDimention / 2) / MathF.Tan(camera.FieldOfView / 2 * Mathx.DegToRad);

    public void PlaceModel(Light light, Camera camera, SceneObject model)
    {
        var bounds = TransformUtils.GetModelBounds(model, "photoBound");
        var longest = Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        var distance = GetDistanceFromCamera(camera, longest, borderSize);
        // Without a photoAnchor child the middle of the bounds is used, so a model lacking the
        // mark is still placed.
        var height = model.Find("photoAnchor")?.Transform.LocalPosition.Y ?? bounds.Center.Y;

        light.Transform.SetPose(Studio + new Vector3(0, 10, 0), Quaternion.Euler(90, 0, 0));
        model.Transform.Position = Studio - new Vector3(0, height, 0);
        model.Transform.EulerAngles = modelRotation;
        model.Transform.LocalScale = Vector3.One;
        camera.Transform.Position = Studio + new Vector3(0, cameraHeight, -distance);
        camera.Transform.LookAt(Studio);
    }
}
