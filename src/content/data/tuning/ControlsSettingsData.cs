/*
 * Plain record of one car's joystick values, which ControlsSettingsStorage looks up by carId, not
 * by id; forward and backward driving have separate curves.
 */
namespace Skidova.Content;

/// <summary>How the drive joystick handles one car.</summary>
[KeyOrder("id", "carId", "driveJoystockSettings", "driveJoystickPoints", "driveJoystickPointsBackward")]
public sealed class ControlsSettingsData : BaseDataWithParameters<int>
{
    public int carId { get; set; }
    public Dictionary<string, float> driveJoystockSettings { get; set; } = [];
    public List<ControlsSettingsJoysickPoint> driveJoystickPoints { get; set; } = [];
    public List<ControlsSettingsJoysickPoint> driveJoystickPointsBackward { get; set; } = [];
}
