namespace Skidova.Game.Modes;

/// <summary>Marks players' cars, with the share of the coins cap that each carries.</summary>
public abstract class CarsMinimapItems : IMiniMapItemsProvider
{
    /// <summary>The players of one team in a full match.</summary>
    public const int DefaultTeamSize = 5;

    private readonly WorldToMiniMapPositionConverter positionConverter;
    private readonly IMiniMapItemIconProvider itemIconProvider;
    private readonly int maxCoinsOnPlayer;
    private readonly CoinsModel? coinsModel;

    /// <param name="coinsModel">The coins carried, which count only in a coins match.</param>
    protected CarsMinimapItems(
        MatchStateModel matchModel,
        GameModeDataBase gameMode,
        WorldToMiniMapPositionConverter positionConverter,
        IMiniMapItemIconProvider itemIconProvider,
        CoinsModel? coinsModel,
        int capacity)
    {
        ArgumentNullException.ThrowIfNull(matchModel);
        ArgumentNullException.ThrowIfNull(positionConverter);
        ArgumentNullException.ThrowIfNull(itemIconProvider);
        ArgumentNullException.ThrowIfNull(gameMode);
        (MatchModel, this.positionConverter, this.itemIconProvider) = (matchModel, positionConverter, itemIconProvider);
        if (gameMode is CoinsGameModeData coins)
        {
            maxCoinsOnPlayer = coins.maxCoinsOnPlayer;
            this.coinsModel = coinsModel;
        }

        Items = new(capacity);
    }

    public List<MiniMapItemModel> Items { get; }

    protected MatchStateModel MatchModel { get; }

    protected TeamsController Teams => MatchModel.Players.TeamsController;

    public virtual void Init()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void Deinit()
    {
    }

    protected int IconOf(FightPlayer player) => itemIconProvider.GetIconForItem(player.FightId);

    protected Vector2 PositionOf(FightPlayer player) => positionConverter.GetMiniMapPosition(player.Actor!.Position);

    /// <summary>The coins that the player carries, as a share of those that a car can carry.</summary>
    protected float RatioOf(FightPlayer player) => maxCoinsOnPlayer > 0
        ? (float)(coinsModel?.GetCoinsOnPlayer(player.FightId) ?? 0) / maxCoinsOnPlayer
        : 0;

    protected void Place(MiniMapItemModel item, FightPlayer player)
    {
        item.IconNameIntCache = IconOf(player);
        item.Position = PositionOf(player);
        item.CrystalsRatio = RatioOf(player);
        item.IsVisible = true;
        item.SymbolId = player.SymbolId;
    }
}
