namespace Skidova.Game.Modes;

/// <summary>The icon of a buff zone, by whether it has energy.</summary>
public sealed class BuffZoneIconsProvider(
    string onIconName, string offIconName, LevelSettings levelSettings, StringToIntCache nameCache)
    : IMiniMapItemIconProvider
{
    private readonly int onIcon = nameCache.GetCacheValue(onIconName);
    private readonly int offIcon = nameCache.GetCacheValue(offIconName);

    public int GetIconForItem(int uniqueId) =>
        levelSettings.BuffZones.Exists(zone => zone.InstanceId == uniqueId && zone.IsActive) ? onIcon : offIcon;
}
