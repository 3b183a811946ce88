/*
 * Looks up the level among the content's visual items and either fills the line or hides it.
 */
namespace Skidova.Game.Lobby;

/// <summary>The line of the level-up popup that tells what the level unlocks, if the content names something.</summary>
public sealed class LevelUpUnlockWidget : Component
{
    public required Group ActionGroup { get; init; }

    public required Label LeftText { get; init; }

    public required TextureImage CenterImage { get; init; }

    public required Label RightText { get; init; }

    public void Refresh(int level)
    {
        var items = ContentManager.Instance.Map.SettingsData.levelUpVisualSettings.visualItems;
        // Find returns the first match, so a second item with the same levelIndex is never shown.
        var item = items.Find(candidate => candidate.levelIndex == level);
        // With no match the texts and picture keep their old values, hidden with the group.
        UIManager.ToggleGroup(ActionGroup, item is not null);
        if (item is not null)
        {
            LeftText.Text = item.leftTextCode.Localize();
            SharedResourceHelper.Instance.SetSharedTexture(item.centerImageId, CenterImage);
            RightText.Text = item.rightTextCode.Localize();
        }
    }
}
