namespace Skidova.Content;

/// <summary>One point of a tuning group's joystick curve.</summary>
[KeyOrder("joystickAngle", "acceleration", "steer")]
[CommonSerializable]
public sealed class GameSettingJoysickPoint
{
    public int joystickAngle { get; set; }
    public float acceleration { get; set; }
    public float steer { get; set; }
}
