namespace Skidova.Game.Garage;

/// <summary>Shows a car on the stand of the lobby's scene, scaled to fill it, and lets the player turn it.</summary>
public sealed class GarageTurntable
{
    private const float BoxSize = 40;
    private const float MetresPerUnit = 0.1f;

    private SceneObject? anchor;

    public GarageCarDoll? CarInstance { get; private set; }

    public void DrawCar3D(GarageWindowModel model, int carId)
    {
        if (CarInstance?.CarId == carId)
        {
            return;
        }

        DeInit3DCar();
        anchor = World.Spawn(new SceneObject("Turntable"), World.Find("CarStand")?.Transform);
        anchor.Transform.LocalScale = new Vector3(MetresPerUnit);

        CarInstance = model.GetCarModel3D(carId);
        var car = CarInstance.Transform;
        var size = TransformUtils.GetModelBounds(car.Object, "lobbyBound").Size;
        var longest = Math.Max(size.X, Math.Max(size.Y, size.Z));
        var scale = longest > 0 ? BoxSize / longest : 1 / MetresPerUnit;
        car.SetParent(anchor.Transform, keepWorldPose: false);
        car.LocalPosition = -(car.Object.Find("lobbyAnchor")?.Transform.LocalPosition ?? Vector3.Zero) * scale;
        car.LocalScale = new Vector3(scale);
    }

    public void OnCarPreviewDragged(PointerEvent pointer) => anchor?.Transform.Rotate(0, -pointer.Delta.X, 0);

    public void DeInit3DCar()
    {
        CarInstance?.Dispose();
        anchor?.Destroy();
        (CarInstance, anchor) = (null, null);
    }
}
