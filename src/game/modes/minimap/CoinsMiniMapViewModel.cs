namespace Skidova.Game.Modes;

/// <summary>The minimap of a coins match, which also shows the coins lying about.</summary>
public sealed class CoinsMiniMapViewModel : MiniMapViewModelBase
{
    public CoinsMiniMapViewModel(
        MatchStateModel matchModel, GameModeDataBase gameMode, LevelData levelData, LevelSettings levelSettings)
        : base(matchModel, gameMode, levelData, levelSettings, matchModel.GetSubModel<CoinsModel>())
    {
        var icons = new ConstantMiniMapItemIconProvider("Coin", IconNameCache);
        AddItemsProvider(new CoinsMinimapItems(matchModel.GetSubModel<CoinsModel>(), Converter, icons));
    }
}
