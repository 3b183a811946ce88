namespace Skidova.Game.Modes;

/// <summary>The icon of a player's car, by his team.</summary>
public sealed class VehicleMiniMapItemIconProvider(
    IReadOnlyList<string> iconNames, StringToIntCache nameCache, MatchStateModel matchStateModel)
    : IMiniMapItemIconProvider
{
    public int GetIconForItem(int uniqueId) =>
        nameCache.GetCacheValue(iconNames[matchStateModel.Players.GetPlayerByFightId(uniqueId)!.Team]);
}
