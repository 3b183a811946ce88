/*
 * Redraws the standard missions through Fill, and the single alpha mission in a row of its own.
 */
namespace Skidova.Game.Lobby;

/// <summary>The page of the daily missions.</summary>
public sealed class DailyMissionsFlip : QuestListFlip
{
    public required List<DailyMissionView> DailyMissionViews { get; init; }

    public required DailyMissionView DailyMissionAlphaView { get; init; }

    protected override void Refresh()
    {
        Fill(DailyMissionViews, Model.DailyMissions, (row, mission) => row.Refresh(Model, mission));
        // The alpha mission is optional: its row is hidden when the player has none, and filled
        // only when there is one.
        DailyMissionAlphaView.Object.SetActive(Model.DailyMissionAlpha is not null);
        if (Model.DailyMissionAlpha is { } alpha)
        {
            DailyMissionAlphaView.Refresh(Model, alpha);
        }
    }
}
