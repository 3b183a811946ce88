namespace Skidova.Game.Modes;

/// <summary>Marks each buff zone as full or empty.</summary>
public sealed class BuffZonesMinimapItems(
    LevelSettings levelSettings,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider) : IMiniMapItemsProvider
{
    public List<MiniMapItemModel> Items { get; } = [];

    public void Init()
    {
        Deinit();
        EventsManager.Instance.GetEvent<BuffZoneStateChangedEvent>().Subscribe(OnZoneStateChanged);
        Items.AddRange(levelSettings.BuffZones.Select(zone => new MiniMapItemModel
        {
            Id = zone.InstanceId,
            SettingId = "buff_zone_size",
            IsVisible = true,
            IconNameIntCache = itemIconProvider.GetIconForItem(zone.InstanceId),
            Position = positionConverter.GetMiniMapPosition(zone.Position),
        }));
    }

    public void Deinit()
    {
        EventsManager.Instance.GetEvent<BuffZoneStateChangedEvent>().Unsubscribe(OnZoneStateChanged);
        Items.Clear();
    }

    // The level's zones subscribed earlier, so they already show the new state.
    private void OnZoneStateChanged(BuffZoneStateChangedEvent.Args args) =>
        Items.ForEach(item => item.IconNameIntCache = itemIconProvider.GetIconForItem(item.Id));
}
