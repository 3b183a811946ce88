namespace Skidova.Content;

/// <summary>The ids of the player triggers in use.</summary>
public sealed class PlayerTriggersSettings : SettingsSection
{
    public List<int> triggers { get; set; } = [];
}
