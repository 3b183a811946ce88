namespace Skidova.Game.Match;

/// <summary>The bare actor that all cars share. A player's systems mount the collider and models on it.</summary>
public sealed class ActorTemplate : IResourceSource
{
    public static SceneObject Build()
    {
        var bodyMount = new SceneObject("BodyMountPoint").PlacedAt(new Vector3(0, -CarChassis.RideHeight, 0));
        return new SceneObject("Car")
            .With(CarChassis.CreateBody(), out var body)
            .With(new CameraTarget(), out var cameraTarget)
            .With(new Actor { RigidBody = body, CameraTarget = cameraTarget, BodyMountPoint = bodyMount.Transform })
            .WithChildren(bodyMount);
    }

    public void Register() => Resources.RegisterTemplate("cars/actor", Build);
}
