namespace Skidova.Game.Modes;

/// <summary>Marks some of the players' cars. The items are reused from frame to frame, and spare ones hidden.</summary>
public abstract class CarsMinimapItems : IMiniMapItemsProvider
{
    private readonly MatchStateModel matchModel;
    private readonly WorldToMiniMapPositionConverter positionConverter;
    private readonly IMiniMapItemIconProvider itemIconProvider;
    private readonly int maxCoinsOnPlayer;
    private readonly CoinsModel? coinsModel;

    protected CarsMinimapItems(
        MatchStateModel matchModel,
        GameModeDataBase gameMode,
        WorldToMiniMapPositionConverter positionConverter,
        IMiniMapItemIconProvider itemIconProvider)
    {
        ArgumentNullException.ThrowIfNull(matchModel);
        ArgumentNullException.ThrowIfNull(gameMode);
        ArgumentNullException.ThrowIfNull(positionConverter);
        ArgumentNullException.ThrowIfNull(itemIconProvider);
        (this.matchModel, this.positionConverter, this.itemIconProvider) =
            (matchModel, positionConverter, itemIconProvider);
        if (gameMode is CoinsGameModeData coins)
        {
            maxCoinsOnPlayer = coins.maxCoinsOnPlayer;
            coinsModel = matchModel.GetSubModel<CoinsModel>();
        }
    }

    public List<MiniMapItemModel> Items { get; } = [];

    protected MatchStateModel MatchModel => matchModel;

    public virtual void Init()
    {
    }

    public virtual void Update()
    {
        var shown = 0;
        foreach (var player in matchModel.Players.GetAllPlayers().Values)
        {
            if (player.HasActor && IsShown(player))
            {
                if (shown == Items.Count)
                {
                    Items.Add(CreateItem());
                }

                Show(Items[shown++], player);
            }
        }

        for (var spare = shown; spare < Items.Count; spare++)
        {
            Items[spare].IsVisible = false;
        }
    }

    protected abstract bool IsShown(FightPlayer player);

    protected abstract MiniMapItemModel CreateItem();

    protected bool IsAlly(FightPlayer player) => matchModel.Players.TeamsController.GetAllies().Contains(player);

    private void Show(MiniMapItemModel item, FightPlayer player)
    {
        item.IsVisible = item.Colorable = item.Symbolable = true;
        item.IsSquare = player.Team == 0;
        item.SymbolId = player.SymbolId;
        item.IconNameIntCache = itemIconProvider.GetIconForItem(player.FightId);
        item.Position = positionConverter.GetMiniMapPosition(player.Actor!.Position);
        item.CrystalsRatio =
            maxCoinsOnPlayer > 0 ? (float)coinsModel!.GetCoinsOnPlayer(player.FightId) / maxCoinsOnPlayer : 0;
    }
}
