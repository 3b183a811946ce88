/*
 * Shows the group of the side in front by comparing points, once in Init for those already scored
 * and again at each ChangedEvent until Deinit.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Marks the team that leads; neither on a tie.</summary>
public sealed class WinnerArrowWidget : Component
{
    private MatchPointsDataProvider? scoreProvider;
    private bool inited;

    public required Group VictoryGroup { get; init; }

    public required Group DefeatGroup { get; init; }

    public void Init(MatchController matchController)
    {
        // A second pass would subscribe Refresh twice, so repeated calls are ignored.
        if (!inited)
        {
            inited = true;
            scoreProvider = matchController.GameModeController.GetMatchPointsProvider()!;
            scoreProvider.ChangedEvent += Refresh;
            Refresh();
        }
    }

    public void Deinit()
    {
        scoreProvider?.ChangedEvent -= Refresh;
    }

    private void Refresh()
    {
        // Points of 3 against 5 give -2 and show DefeatGroup. On 4 against 4, or with no provider
        // and so a null lead, both comparisons are false and both groups are hidden.
        var lead = scoreProvider?.AllyMatchPoints - scoreProvider?.EnemyMatchPoints;
        Toggle(VictoryGroup, lead > 0);
        Toggle(DefeatGroup, lead < 0);
    }

    // A group's input blocking tells whether it is shown.
    private static void Toggle(Group group, bool isShown)
    {
        if (group.BlocksInput != isShown)
        {
            UIManager.ToggleGroup(group, isShown);
        }
    }
}
