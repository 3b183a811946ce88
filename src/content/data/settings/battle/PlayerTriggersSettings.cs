namespace Skidova.Content;

/// <summary>The ids of the player triggers in use.</summary>
[KeyOrder("triggers")]
public sealed class PlayerTriggersSettings : SettingsSection
{
    public List<int> triggers { get; set; } = [];
}
