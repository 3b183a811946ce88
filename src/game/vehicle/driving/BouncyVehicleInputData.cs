namespace Skidova.Game.Vehicle;

/// <summary>What the driver asks of a car on the ground. The axes run from -1 to 1.</summary>
public sealed class BouncyVehicleInputData
{
    public static BouncyVehicleInputData NoInput { get; } = new();

    public float Acceleration { get; set; }
    public float Strafe { get; set; }
    public float Steer { get; set; }

    /// <summary>Whether the car rights itself.</summary>
    public bool Stabilize { get; set; }

    public bool IsSteering => !MathUtils.FastApproximately(Steer, 0);
}
