/*
 * Plain values of the tutorial section, reached through SettingsData.tutorialSettings.
 */
namespace Skidova.Content;

/// <summary>Switches of the tutorials.</summary>
[KeyOrder("skipVisibility", "tutorialChestId")]
public sealed class TutorialSettings : SettingsSection
{
    public bool skipVisibility { get; set; }
    public int tutorialChestId { get; set; }
}
