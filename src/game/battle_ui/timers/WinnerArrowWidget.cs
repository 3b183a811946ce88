namespace Skidova.Game.BattleUi;

/// <summary>Marks the team that leads; neither on a tie.</summary>
public sealed class WinnerArrowWidget : Component
{
    private MatchPointsDataProvider? scoreProvider;

    public required Group VictoryGroup { get; init; }

    public required Group DefeatGroup { get; init; }

    public void Init(MatchController matchController)
    {
        if (scoreProvider is null)
        {
            scoreProvider = matchController.GameModeController.GetMatchPointsProvider()!;
            scoreProvider.ChangedEvent += Refresh;
            Refresh();
        }
    }

    public void Deinit()
    {
        scoreProvider?.ChangedEvent -= Refresh;
        scoreProvider = null;
    }

    protected override void OnCreated() => Refresh();

    private void Refresh()
    {
        var lead = scoreProvider?.AllyMatchPoints - scoreProvider?.EnemyMatchPoints;
        UIManager.ToggleGroup(VictoryGroup, lead > 0);
        UIManager.ToggleGroup(DefeatGroup, lead < 0);
    }
}
