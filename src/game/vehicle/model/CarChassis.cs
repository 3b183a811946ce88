namespace Skidova.Game.Vehicle;

/// <summary>The rigid body and collision shape that the handling of all cars is tuned for.</summary>
public static class CarChassis
{
    /// <summary>The height of a standing car's origin, which is its centre of mass, above the ground.</summary>
    public const float RideHeight = 0.5f;

    // Less than the wheels' rays start above the ground, so that they find it even under a car that bottoms out.
    private const float Clearance = 0.2f;
    private const float Rounding = 0.55f;

    /// <summary>Nothing but the angular drag ends a turn when the driver lets go.</summary>
    public static RigidBody CreateBody() => new() { AngularDrag = 10, ContinuousCollision = true };

    /// <summary>The physics model of a car with these outer measures, the height taken from the ground.</summary>
    public static SceneObject BuildPhysicsModel(float width, float height, float length)
    {
        var size = new Vector3(width, Math.Max(height - Clearance, 2.2f * Rounding), length);
        var center = Vector3.Up * ((size.Y / 2) + Clearance - RideHeight);
        return new SceneObject("Physics") { Layer = Layers.Cars }
            .With(new BoxCollider { Size = size, Center = center, Rounding = Rounding })
            .With(new VehicleContactDetector(), out var detector)
            .With(new DynamicVehiclePhysicsModuleModel { VehicleContactDetector = detector });
    }
}
