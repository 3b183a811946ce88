namespace Skidova.Game.Vehicle;

/// <summary>What the ground controller knows of the car, as of the start of the latest physics step.</summary>
public sealed class BouncyVehicleState
{
    public Vector3 UpwardDirection { get; internal set; }
    public Vector3 DownwardDirection => -UpwardDirection;
    public Vector3 ForwardDirection { get; internal set; }
    public Vector3 RightDirection { get; internal set; }
    public Vector3 GravityDirection { get; internal set; }

    /// <summary>Downhill on the latest steep slope; as long as the sine of its tilt.</summary>
    public Vector3 SlideDirection { get; internal set; }

    public float TiltAngle { get; internal set; }
    public Vector3 Velocity { get; internal set; }
    public Vector3 LocalVelocity { get; internal set; }
    public float VelocityMagnitude => Velocity.Length();
    public float VelocityMagnitudeKmh => VelocityMagnitude * PhysicsConstants.MsToKmh;
    public float ForwardVelocity => LocalVelocity.Z;
    public float ForwardMaxVelocity { get; internal set; }
    public float ForwardMaxVelocityFactor { get; internal set; }

    /// <summary>-1 while the car rolls backward, else 1.</summary>
    public int VelocitySign { get; internal set; }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; internal set; }

    public Vector3 LocalAngularVelocity { get; internal set; }
    public CarSides GroundedSides { get; internal set; }
    public bool IsGrounded => GroundedSides != CarSides.None;
    public bool IsLeftSideGrounded => (GroundedSides & CarSides.Left) != 0;
    public bool IsRightSideGrounded => (GroundedSides & CarSides.Right) != 0;
    public bool IsRearSideGrounded => (GroundedSides & CarSides.Rear) != 0;
    public bool IsFrontSideGrounded => (GroundedSides & CarSides.Front) != 0;
    public bool IsJumpAllowed { get; internal set; }
    public bool IsJumpAccelerationFinished { get; internal set; }
    public bool IsJumpSuppressed { get; internal set; }

    /// <summary>Of the upright plane in which the car left the ground; zero on the ground.</summary>
    public Vector3 JumpPlaneNormal { get; internal set; }

    public int JumpVelocitySign { get; internal set; }
    public float JumpSuppression { get; internal set; }
    public float InputAcceleration { get; internal set; }
    public float InputSteer { get; internal set; }

    public void Reset()
    {
        UpwardDirection = ForwardDirection = RightDirection = GravityDirection = SlideDirection = Vector3.Zero;
        Velocity = LocalVelocity = AngularVelocity = LocalAngularVelocity = JumpPlaneNormal = Vector3.Zero;
        TiltAngle = ForwardMaxVelocity = ForwardMaxVelocityFactor = JumpSuppression = 0;
        InputAcceleration = InputSteer = 0;
        VelocitySign = JumpVelocitySign = 0;
        IsJumpAllowed = IsJumpAccelerationFinished = IsJumpSuppressed = false;
        GroundedSides = CarSides.None;
    }
}
