/*
 * Keeps a single item for the local player's car, added in the constructor and reused from then
 * on. Remember sets what stays fixed for a player, namely the icon, symbol and team figure, while
 * Update refreshes position, heading and coin share. Without a car the item is hidden rather than
 * removed, so index 0 stays valid.
 */
namespace Skidova.Game.Modes;

/// <summary>The local car's mark, which lies above all others and shows the heading.</summary>
public sealed class PlayerMinimapItem : CarsMinimapItems
{
    private FightPlayer? self;

    /// <param name="coinsModel">Null in a team deathmatch.</param>
    public PlayerMinimapItem(
        MatchStateModel matchModel,
        WorldToMiniMapPositionConverter positionConverter,
        IMiniMapItemIconProvider itemIconProvider,
        GameModeDataBase gameMode,
        CoinsModel? coinsModel)
        : base(matchModel, gameMode, positionConverter, itemIconProvider, coinsModel, capacity: 1) =>
        Items.Add(new MiniMapItemModel { SettingId = "player_size" });

    public override void Init() => Remember(MatchModel.Players.LocalPlayer);

    public override void Update()
    {
        var item = Items[0];
        // Init may run before the local player is known, so the lookup is repeated until it
        // succeeds. The player found is then kept until the next Init.
        if (self is null && MatchModel.Players.LocalPlayer is { } local)
        {
            Remember(local);
        }

        if (self is not { HasActor: true })
        {
            item.IsVisible = false;
            return;
        }

        item.IsVisible = true;
        item.Position = PositionOf(self);
        item.Rotation = MathUtils.GetEulerY(self.Actor.Transform.Rotation);
        item.CrystalsRatio = RatioOf(self);
    }

    private void Remember(FightPlayer? localPlayer)
    {
        self = localPlayer;
        var item = Items[0];
        item.IsVisible = false;
        item.IsForeground = item.IsAlly = item.Colorable = item.IsSelf = item.Symbolable = true;
        if (self is not null)
        {
            item.IconNameIntCache = IconOf(self);
            item.SymbolId = self.SymbolId;
            item.IsSquare = self.Team == 0;
        }
    }
}
