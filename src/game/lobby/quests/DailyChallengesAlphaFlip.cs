namespace Skidova.Game.Lobby;

/// <summary>The track of days below the challenges. It has no tab of its own.</summary>
public sealed class DailyChallengesAlphaFlip : QuestListFlip
{
    public required List<DailyChallengeView> ChallengeViews { get; init; }

    protected override void Refresh() =>
        Fill(ChallengeViews, Model.DailyMissionsChallengesAlpha, (row, day) => row.Refresh(Model, day));
}
