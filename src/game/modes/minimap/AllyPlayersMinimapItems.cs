namespace Skidova.Game.Modes;

/// <summary>Marks every car of the local team, the local one included.</summary>
public sealed class AllyPlayersMinimapItems(
    MatchStateModel matchModel,
    GameModeDataBase gameMode,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider)
    : CarsMinimapItems(matchModel, gameMode, positionConverter, itemIconProvider)
{
    protected override bool IsShown(FightPlayer player) => IsAlly(player);

    protected override MiniMapItemModel CreateItem() => new() { SettingId = "ally_size", IsAlly = true };
}
