namespace Skidova.Game.Modes;

/// <summary>The local car's mark, which lies above all others and shows the heading.</summary>
public sealed class PlayerMinimapItem : CarsMinimapItems
{
    public PlayerMinimapItem(
        MatchStateModel matchModel,
        GameModeDataBase gameMode,
        WorldToMiniMapPositionConverter positionConverter,
        IMiniMapItemIconProvider itemIconProvider)
        : base(matchModel, gameMode, positionConverter, itemIconProvider) => Items.Add(CreateItem());

    // Until the next frame places it, a mark from before a reconnection would show where the car no longer is.
    public override void Init() => Items[0].IsVisible = false;

    public override void Update()
    {
        base.Update();
        if (MatchModel.Players.LocalPlayer is { HasActor: true } self)
        {
            Items[0].Rotation = MathUtils.GetEulerY(self.Actor.Transform.Rotation);
        }
    }

    protected override bool IsShown(FightPlayer player) => player.IsSelf;

    protected override MiniMapItemModel CreateItem() => new()
    {
        SettingId = "player_size",
        IsForeground = true,
        IsAlly = true,
        IsSelf = true,
        Colorable = true,
        Symbolable = true,
    };
}
