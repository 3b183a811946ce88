namespace Skidova.Game.BattleUi;

/// <summary>The HUD of the coins mode: it also shows the coins that the player and the teams carry.</summary>
public sealed class CoinsGameModeBattleHUD : BattleHud
{
    public required CoinsScoreWidget CoinsScoreWidget { get; init; }

    public required CrystalDrawerWidget CrystalDrawerWidget { get; init; }

    public required WinnerArrowWidget WinnerArrowWidget { get; init; }

    protected override ModeParameters InitMode(MatchController match, MatchStateController state, EngineEvents events)
    {
        var coins = state.GetSubController<CoinsMatchStateController>();
        var coinsModel = match.Model.GetSubModel<CoinsModel>();
        var maxCoins = ((CoinsGameModeData)match.GameMapData.GameModeData!).maxCoinsOnPlayer;
        CoinsScoreWidget.Init(match);
        WinnerArrowWidget.Init(match);
        CrystalDrawerWidget.Init(coinsModel, coins, match.Model.Players.LocalPlayer!, maxCoins);
        return new(new CoinsIndicatorMapper(), new CoinsMinimapItemsViewsFactory(), coins, coinsModel, maxCoins);
    }

    protected override void DeInitMode()
    {
        CoinsScoreWidget.Deinit();
        WinnerArrowWidget.Deinit();
        CrystalDrawerWidget.DeInit();
    }

    protected override void PauseMode() => CrystalDrawerWidget.Pause();

    protected override void UnPauseMode() => CrystalDrawerWidget.Unpause();
}
