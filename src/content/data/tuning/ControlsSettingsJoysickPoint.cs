namespace Skidova.Content;

/// <summary>One point of the drive joystick's response curve.</summary>
[KeyOrder("joystickAngle", "acceleration", "steer", "steerAcceleration", "steerSlowing")]
[CommonSerializable]
public sealed class ControlsSettingsJoysickPoint
{
    /// <summary>Degrees from straight ahead.</summary>
    public int joystickAngle { get; set; }

    public float acceleration { get; set; }
    public float steer { get; set; }
    public float steerAcceleration { get; set; }
    public float steerSlowing { get; set; }
}
