/*
 * Gives each of the model's challenges a row through Fill, again on every model update or change
 * of language.
 */
namespace Skidova.Game.Lobby;

/// <summary>The page of the day's challenges.</summary>
public sealed class DailyChallengesFlip : QuestListFlip
{
    public required List<DailyChallengeView> ChallengeViews { get; init; }

    protected override void Refresh() =>
        Fill(ChallengeViews, Model.DailyMissionsChallenges, (row, challenge) => row.Refresh(Model, challenge));
}
