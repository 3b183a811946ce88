namespace Skidova.Game.Modes;

/// <summary>Marks the enemy cars that somebody of the local team can see.</summary>
public sealed class EnemyPlayersMinimapItems(
    MatchStateModel matchModel,
    GameModeDataBase gameMode,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider)
    : CarsMinimapItems(matchModel, gameMode, positionConverter, itemIconProvider)
{
    private readonly PlayerEyeModel playerEyeModel = matchModel.GetSubModel<PlayerEyeModel>();

    protected override bool IsShown(FightPlayer player) => !IsAlly(player) && IsSeenByTeam(player);

    protected override MiniMapItemModel CreateItem() => new() { SettingId = "enemy_size" };

    private bool IsSeenByTeam(FightPlayer enemy)
    {
        foreach (var ally in MatchModel.Players.TeamsController.GetAllies())
        {
            if (playerEyeModel.CanSee(ally.FightId, enemy.FightId))
            {
                return true;
            }
        }

        return false;
    }
}
