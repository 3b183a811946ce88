namespace Skidova.Content;

/// <summary>What the level-up screen shows for each level.</summary>
[KeyOrder("visualItems")]
public sealed class LevelUpVisualSettings : SettingsSection
{
    public List<LevelUpVisualSettingItem> visualItems { get; set; } = [];
}
