/*
 * Takes the icon's number once, at construction, and ignores the id, so callers can pass 0.
 */
namespace Skidova.Game.Modes;

/// <summary>One icon for every mark.</summary>
public sealed class ConstantMiniMapItemIconProvider(string iconName, StringToIntCache nameCache)
    : IMiniMapItemIconProvider
{
    private readonly int icon = nameCache.GetCacheValue(iconName);

    public int GetIconForItem(int uniqueId) => icon;
}
