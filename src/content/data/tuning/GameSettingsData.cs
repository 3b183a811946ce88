namespace Skidova.Content;

/// <summary>A named group of battle tuning values, such as one camera rig.</summary>
[KeyOrder("id", "gameSettings", "gameJoystickPoints")]
public sealed class GameSettingsData : BaseDataWithParameters<string>
{
    public Dictionary<string, float> gameSettings { get; set; } = [];
    public List<GameSettingJoysickPoint> gameJoystickPoints { get; set; } = [];
}
