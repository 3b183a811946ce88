namespace Skidova.Game.Vehicle;

/// <summary>How one car handles on the ground, in metres, seconds and degrees.</summary>
public sealed record BouncyVehicleSettings
{
    public static BouncyVehicleSettings Default { get; } = new();

    public float ForwardAcceleration { get; init; } = 100;
    public float ReverseAcceleration { get; init; } = 50;

    /// <summary>The only grip that the car has, sideways as well as forward.</summary>
    public float GroundDrag { get; init; } = 3;

    /// <summary>Also the strength of all the springs together.</summary>
    public float GravityForce { get; init; } = 40;

    public float ForwardMaxVelocity { get; init; } = 50;
    public float ForwardAfterSpawnMaxVelocity { get; init; } = 50;
    public float AfterSpawnMaxVelocityDecreaseSpeed { get; init; } = 35;
    public float ReverseMaxVelocity { get; init; } = 50;
    public float SteerAcceleration { get; init; } = 50;
    public float MaximumAngularVelocity { get; init; } = 170;

    /// <summary>The reach of a wheel's ray, at which its spring is slack.</summary>
    public float SuspensionFullLength { get; init; } = 0.45f;

    public float SuspensionCompressedLength { get; init; } = 0.35f;

    /// <summary>How far above the bottom of a wheel at rest its ray starts.</summary>
    public float WheelRadius { get; init; } = 0.3f;

    public float MinStabilizationAngle { get; init; } = 5;
    public float StabilizationForce { get; init; } = 125;
    public float SlopeSlideAngle { get; init; } = 45;
    public float SlopeSlideForce { get; init; } = 30;
    public float SlopeSlideTorque { get; init; } = 3;
    public float SlopeSlideTorqueAngle { get; init; } = 80;
    public float SlopeStoppingAngle { get; init; } = 60;
    public float JumpAfterSpawnEnablingDelay { get; init; } = 2;
    public float JumpAccelerationTime { get; init; } = 3;
    public float JumpSuppressionDelay { get; init; } = 2;
    public float JumpAcceleration { get; init; } = 100;

    /// <summary>The pull-down that ends a long jump, once it has fully grown.</summary>
    public float JumpSuppression { get; init; } = 120;

    public float JumpSuppressionIncreaseSpeed { get; init; } = 50;

    /// <summary>The share of the speed cap that is approached during the pull-down.</summary>
    public float JumpMaxVelocityFactor { get; init; }

    public float JumpVelocityFactorIncreaseSpeed { get; init; }
    public float JumpVelocityFactorDecreaseSpeed { get; init; }
    public float JumpSteerAcceleration { get; init; } = 50;
    public float JumpMaximumAngularVelocity { get; init; } = 170;
    public float ShooterAngularVelocity { get; init; } = 0.01f;
    public float ShooterSteerAcceleration { get; init; } = 0.8f;
}
