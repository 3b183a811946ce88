namespace Skidova.Game.Vehicle;

/// <summary>One wheel of a body model.</summary>
public sealed class BouncyVehicleWheelSettings
{
    /// <summary>The hub, which is moved and turned to show the wheel's travel, steering and spin.</summary>
    public required Transform HoverPoint { get; init; }

    public bool CanSpin { get; init; } = true;

    /// <summary>Whether the wheel steers.</summary>
    public bool CanRotate { get; init; }

    public float WheelRadius { get; init; } = BouncyVehicleSettings.Default.WheelRadius;
    public float MaxRotationAngle { get; init; } = 28;
    public float SuspensionLimitUp { get; init; } = 0.18f;
    public float SuspensionLimitDown { get; init; } = 0.15f;

    public static BouncyVehicleWheelSettings For(Transform hub, float radius, bool steers) =>
        new() { HoverPoint = hub, WheelRadius = radius, CanRotate = steers };
}
