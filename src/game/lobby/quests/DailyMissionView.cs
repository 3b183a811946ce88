/*
 * Fills one mission's row from its content data and its progress in the model, for standard
 * missions and the alpha mission alike.
 */
namespace Skidova.Game.Lobby;

/// <summary>The row of one mission.</summary>
public sealed class DailyMissionView : Component
{
    public required Image Icon { get; init; }

    public required Label Description { get; init; }

    public required QuestRewardDrawer RewardDrawer { get; init; }

    public required QuestControlSection ControlSection { get; init; }

    public void Refresh(QuestsWindowModel model, QuestGUIModel mission)
    {
        var data = mission.ContentData;
        SharedResourceHelper.Instance.SetSharedSprite(data.iconResourceId, Icon);
        Description.Text = data.descriptionLocalizationCode.Localize();
        RewardDrawer.Refresh(data.rewardChestId);
        // The callback keeps only the id, so a click looks the mission up in the model's current
        // dictionary.
        ControlSection.Refresh(model.GetProgress(mission), "quest_progress_format", () => model.TakeReward(data.id));
    }
}
