/*
 * Each Update refills one reused list with the team's current players and passes it to MarkCars,
 * so roster changes show at the next call. Unlike the enemies' marks, these add no visibility test
 * of their own.
 */
namespace Skidova.Game.Modes;

/// <summary>Marks every car of the local team, the local one included.</summary>
public sealed class AllyPlayersMinimapItems(
    MatchStateModel matchModel,
    GameModeDataBase gameMode,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider)
    : TeamCarsMinimapItems(matchModel, gameMode, positionConverter, itemIconProvider, DefaultTeamSize - 1)
{
    private readonly List<FightPlayer> allies = new(DefaultTeamSize);

    public override void Update()
    {
        allies.Clear();
        Teams.FillInAllies(allies);
        MarkCars(allies);
    }

    /// <summary>
    /// The shape tells the teams apart, not friend from foe: team 0 is square whichever side is
    /// local.
    /// </summary>
    protected override MiniMapItemModel CreateItem(FightPlayer player) => new()
    {
        SettingId = "ally_size",
        IsAlly = true,
        Colorable = true,
        Symbolable = true,
        IsSquare = player.Team == 0,
    };
}
