namespace Skidova.Game.Modes;

/// <summary>Marks the entrance of each portal.</summary>
public sealed class PortalsMinimapItems(
    LevelSettings levelSettings,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider) : IMiniMapItemsProvider
{
    public List<MiniMapItemModel> Items { get; } = levelSettings.PortalZones.ConvertAll(portal => new MiniMapItemModel
    {
        SettingId = "portal_size",
        IsVisible = true,
        IconNameIntCache = itemIconProvider.GetIconForItem(0),
        Position = positionConverter.GetMiniMapPosition(portal.Origin.Position),
    });
}
