/*
 * Caches a body's motion, so that readers see one snapshot per physics step. Init binds a body,
 * DoFixedUpdate copies its state in, and Deinit unbinds it while the last values stay readable.
 * The setters change the cache at once and reach the body through RemoteBody.
 */
namespace Skidova.Game.Vehicle;

/// <summary>A car's motion as of the latest physics step. Writing it also moves the car, if that is remote.</summary>
public sealed class VehicleDynamics(bool isSelf)
{
    private RigidBody? cachedRigidbody;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    /// <summary>
    /// Set only in DoFixedUpdate, so both speeds read 0 until the first step with a body.
    /// </summary>
    private Vector3 forward;
    private Vector3 velocity;

    public Vector3 Position
    {
        get => position;
        set
        {
            RemoteBody?.Transform.Position = value;
            position = value;
        }
    }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            RemoteBody?.Transform.Rotation = value;
            rotation = value;
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            RemoteBody?.Velocity = value;
            velocity = value;
        }
    }

    /// <summary>Negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(velocity, forward);

    public float LongitudinalSpeed => MathF.Abs(ForwardSpeed);

    /// <summary>
    /// Null for the own car, whose setters therefore change the cache only, until the next
    /// DoFixedUpdate overwrites it from the body.
    /// </summary>
    private RigidBody? RemoteBody => isSelf ? null : cachedRigidbody;

    public void Init(RigidBody rigidBody)
    {
        cachedRigidbody = rigidBody;
        position = rigidBody.Transform.Position;
        rotation = rigidBody.Transform.Rotation;
        // Goes through the property, so that a remote body is stopped as well.
        Velocity = Vector3.Zero;
    }

    public void Deinit() => cachedRigidbody = null;

    public void DoFixedUpdate()
    {
        if (cachedRigidbody is { } body)
        {
            position = body.Transform.Position;
            rotation = body.Transform.Rotation;
            forward = body.Transform.Forward;
            velocity = body.Velocity;
        }
    }
}
