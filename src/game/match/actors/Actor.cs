namespace Skidova.Game.Match;

/// <summary>The root of a car in the arena. The models of the player who drives it are mounted under it.</summary>
public sealed class Actor : Component
{
    /// <summary>Where objects wait while they are out of play.</summary>
    public static readonly Vector3 ParkingPosition = new(-5000);

    public int FightId { get; set; }
    public int CarId { get; set; }
    public required RigidBody RigidBody { get; init; }
    public required CameraTarget CameraTarget { get; init; }
    public Transform? BodyMountPoint { get; init; }
    public Vector3 Position => Transform.Position;
    public Vector3 Velocity => RigidBody.Velocity;

    public Transform GetBodyMountPoint() => BodyMountPoint ?? Transform;

    public Transform GetPhysicsMountPoint() => Transform;
}
