namespace Skidova.Game.Garage;

/// <summary>Shows a car on the stand of the lobby's scene, scaled to fill it, and lets the player turn it.</summary>
public sealed class GarageTurntable
{
    private const string StandName = "CarStand";

    // Every car fits a box of this many of the anchor's units along its longest side.
    private const float BoxSize = 40;

    // The anchor's unit is a tenth of the scene's metre, so that a car stands four metres long.
    private const float MetresPerUnit = 0.1f;

    private Transform? anchor;

    public GarageCarDoll? CarInstance { get; private set; }

    /// <summary>The point on the stand that holds the car and turns with the player's drag.</summary>
    public Transform MainCarPreviewAnchor =>
        anchor is { Object.IsDestroyed: false } ? anchor : anchor = SpawnAnchor();

    public void DrawCar3D(GarageWindowModel model, int carId)
    {
        if (CarInstance?.CarId == carId)
        {
            return;
        }

        DeInit3DCar();
        CarInstance = model.GetCarModel3D(carId);
        var car = CarInstance.Transform;
        var lobbyAnchor = car.Object.Find("lobbyAnchor");
        var size = TransformUtils.GetModelBounds(car.Object, "lobbyBound").Size;
        var longest = Math.Max(size.X, Math.Max(size.Y, size.Z));

        // The anchor has just been reset, so its own frame is the one that the car's offset is given in.
        var holder = MainCarPreviewAnchor;
        car.SetParent(holder, keepWorldPose: false);
        car.LocalPosition = -(lobbyAnchor?.Transform.LocalPosition ?? Vector3.Zero);
        car.LocalRotation = Quaternion.Identity;

        // A doll without bounds keeps its own size.
        car.LocalScale = longest > 0 ? Vector3.One / (longest / BoxSize) : new Vector3(1 / MetresPerUnit);
    }

    public void OnCarPreviewDragged(PointerEvent pointer) => anchor?.Rotate(0, -pointer.Delta.X, 0);

    public void DeInit3DCar()
    {
        CarInstance?.Dispose();
        CarInstance = null;
        if (anchor is { Object.IsDestroyed: false })
        {
            anchor.LocalRotation = Quaternion.Identity;
            anchor.LocalScale = Vector3.One;
        }
    }

    private static Transform SpawnAnchor()
    {
        var units = World.Spawn(new SceneObject("Turntable"), World.Find(StandName)?.Transform);
        units.Transform.LocalScale = new Vector3(MetresPerUnit);
        return units.AddChild(new SceneObject("MainCarPreviewAnchor")).Transform;
    }
}
