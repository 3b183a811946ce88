/*
 * Shows either a challenge or a day of the track, depending on which Refresh overload the page
 * calls. Both overloads fill the description, rewards and control section, and pass the section a
 * claim callback bound to the item's id or index. The refresh button's handler is attached once
 * and runs whichever action the latest Refresh stored, so repeated updates don't stack handlers.
 */
namespace Skidova.Game.Lobby;

/// <summary>The row of one challenge, or the card of one day of the track.</summary>
public sealed class DailyChallengeView : Component
{
    private Action? drop;

    public required Label Description { get; init; }

    public required QuestRewardDrawer RewardDrawer { get; init; }

    public required QuestControlSection ControlSection { get; init; }

    /// <summary>Only a challenge has one.</summary>
    public Button? RefreshButton { get; init; }

    /// <summary>Only a day has one.</summary>
    public Label? DayText { get; init; }

    public void Refresh(QuestsWindowModel model, QuestChallengeGUIModel challenge)
    {
        var (data, progress) = (challenge.Data, model.GetProgress(challenge));
        Description.Text = data.descriptionLocalizationCode.Localize();
        RewardDrawer.Refresh(data.rewardChestId);
        ControlSection.Refresh(progress, "challenge_progress_format", () => model.TakeRewardChallenge(data.id));
        // Gone once the reward is claimed or the player's drop is used.
        RefreshButton?.Object.SetActive(!progress.IsRewarded && model.IsChallengeRefreshAvailable);
        drop = () => model.RequestRefreshChallenges(data.id);
    }

    public void Refresh(QuestsWindowModel model, QuestChallengeAlphaGUIModel day)
    {
        DayText?.Text = "alpha_day".Localize(day.Index + 1);
        Description.Text = day.RewardByDay.descriptionLocalizationCode.Localize();
        RewardDrawer.Refresh(day.RewardByDay.rewardChestId);
        ControlSection.SetBack(model.IsCurrentAlpha(day));
        ControlSection.Refresh(
            model.GetProgress(day), "challenge_alpha_progress_format", () => model.TakeRewardChallengeAlpha(day.Index));
        if (model.IsNextAlpha(day))
        {
            // Must come after the section's Refresh, which would switch one of the groups back on.
            ControlSection.Hide();
        }
    }

    protected override void OnCreated() => RefreshButton?.Clicked += () => drop?.Invoke();
}
