/*
 * Searches the local player's allies for the fight id: a match gives the ally icon, and any other
 * id, even one that belongs to no player, gives the enemy icon.
 */
namespace Skidova.Game.Modes;

/// <summary>The icon of a wreck, by whose side it was on.</summary>
public sealed class DeadDudesIconsProvider(
    string allyDeadIconName, string enemyDeadIconName, MatchStateModel matchModel, StringToIntCache nameCache)
    : IMiniMapItemIconProvider
{
    private readonly int allyIcon = nameCache.GetCacheValue(allyDeadIconName);
    private readonly int enemyIcon = nameCache.GetCacheValue(enemyDeadIconName);

    public int GetIconForItem(int uniqueId) =>
        matchModel.Players.TeamsController.GetAllies().Exists(ally => ally.FightId == uniqueId) ? allyIcon : enemyIcon;
}
