/*
 * Fills the hooks of BattleHud for matches with coins. TakeModeState and TakeModeData collect the
 * coins controller, its model and the carrying limit, which the overridden properties expose to
 * the base class and InitCarriedCoins passes to the crystal drawer. Both must therefore run before
 * InitCarriedCoins, whereas the score and lead widgets are given just the match.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The HUD of the coins mode: it also shows the coins that the player and the teams carry.</summary>
public sealed class CoinsGameModeBattleHUD : BattleHud
{
    /// <summary>
    /// Null until TakeModeState runs, despite the non-nullable type, so Coins can return null
    /// before then.
    /// </summary>
    private CoinsMatchStateController coins = null!;
    private CoinsModel coinsModel = null!;
    /// <summary>
    /// Stays 0 until TakeModeData reads the limit from the map's game mode data.
    /// </summary>
    private int maxCoinsOnPlayer;

    public required CoinsScoreWidget CoinsScoreWidget { get; init; }

    public required CrystalDrawerWidget CrystalDrawerWidget { get; init; }

    public required WinnerArrowWidget WinnerArrowWidget { get; init; }

    protected override CoinsMatchStateController? Coins => coins;

    protected override CoinsModel? CoinsModel => coinsModel;

    protected override int MaxCoinsOnPlayer => maxCoinsOnPlayer;

    protected override void TakeModeState(MatchStateController state, MatchStateModel model)
    {
        coins = state.GetSubController<CoinsMatchStateController>();
        coinsModel = model.GetSubModel<CoinsModel>();
    }

    /// <exception cref="InvalidCastException">The map is not one of the coins mode.</exception>
    protected override void TakeModeData(GameMapData map) =>
        maxCoinsOnPlayer = ((CoinsGameModeData)map.GameModeData!).maxCoinsOnPlayer;

    protected override void InitScore(MatchController match, EngineEvents events) => CoinsScoreWidget.Init(match);

    protected override void DeInitScore() => CoinsScoreWidget.Deinit();

    protected override void InitLead(MatchController match) => WinnerArrowWidget.Init(match);

    protected override void DeInitLead() => WinnerArrowWidget.Deinit();

    protected override void InitCarriedCoins(FightPlayer self) =>
        CrystalDrawerWidget.Init(coinsModel, coins, self, maxCoinsOnPlayer);

    protected override void DeInitCarriedCoins() => CrystalDrawerWidget.DeInit();

    protected override IIndicatorMapper CreateIndicatorMapper() => new CoinsIndicatorMapper();

    protected override IMinimapItemsViewsFactory CreateMinimapItemsViewsFactory() =>
        new CoinsMinimapItemsViewsFactory();

    /// <summary>
    /// Pausing reaches the crystal drawer alone; this class passes no pause on to the score and
    /// lead widgets.
    /// </summary>
    protected override void PauseMode() => CrystalDrawerWidget.Pause();

    protected override void UnPauseMode() => CrystalDrawerWidget.Unpause();
}
