/*
 * Every buff zone of the level gets one item, created on the first Refresh and kept until Deinit.
 * A BuffZoneStateChangedEvent for any zone runs Refresh over all of them, which asks the icon
 * provider for each zone's current icon.
 */
namespace Skidova.Game.Modes;

/// <summary>Marks each buff zone as full or empty.</summary>
public sealed class BuffZonesMinimapItems(
    LevelSettings levelSettings,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider) : IMiniMapItemsProvider
{
    /// <summary>
    /// Holds the same objects as Items, so changing one found here changes the mark on the map.
    /// </summary>
    private readonly Dictionary<int, MiniMapItemModel> itemsByInstanceId = [];
    private bool inited;

    public List<MiniMapItemModel> Items { get; } = [];

    public void Init()
    {
        // A repeated Init must not subscribe a second time.
        if (inited)
        {
            return;
        }

        inited = true;
        EventsManager.Instance.GetEvent<BuffZoneStateChangedEvent>().Subscribe(OnZoneStateChanged);
        Refresh();
    }

    public void Deinit()
    {
        if (!inited)
        {
            return;
        }

        EventsManager.Instance.GetEvent<BuffZoneStateChangedEvent>().Unsubscribe(OnZoneStateChanged);
        // Both collections are emptied together: an item left only in the dictionary would be
        // updated after the next Init but never added to Items.
        itemsByInstanceId.Clear();
        Items.Clear();
        inited = false;
    }

    // The level's zones subscribed earlier, so they already show the new state.
    private void OnZoneStateChanged(BuffZoneStateChangedEvent.Args args) => Refresh();

    private void Refresh()
    {
        foreach (var zone in levelSettings.BuffZones)
        {
            if (itemsByInstanceId.TryGetValue(zone.InstanceId, out var item))
            {
                // Only the icon is renewed; the position is worked out once, when the item is
                // made.
                item.IconNameIntCache = itemIconProvider.GetIconForItem(zone.InstanceId);
                continue;
            }

            item = itemsByInstanceId[zone.InstanceId] = new MiniMapItemModel
            {
                Id = zone.InstanceId,
                SettingId = "buff_zone_size",
                IsVisible = true,
                IconNameIntCache = itemIconProvider.GetIconForItem(zone.InstanceId),
                Position = positionConverter.GetMiniMapPosition(zone.Position),
            };
            Items.Add(item);
        }
    }
}
