namespace Skidova.Game.Modes;

/// <summary>Marks the entrance of each portal.</summary>
public sealed class PortalsMinimapItems(
    LevelSettings levelSettings,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider) : IMiniMapItemsProvider
{
    public List<MiniMapItemModel> Items { get; } = [];

    // Portals never move, so their marks are made once, on the first frame that shows the map.
    public void Update()
    {
        if (Items.Count > 0)
        {
            return;
        }

        Items.AddRange(levelSettings.PortalZones.Select(portal => new MiniMapItemModel
        {
            SettingId = "portal_size",
            IsVisible = true,
            IconNameIntCache = itemIconProvider.GetIconForItem(0),
            Position = positionConverter.GetMiniMapPosition(portal.Origin.Position),
        }));
    }
}
