namespace Skidova.Game.Modes;

/// <summary>Marks the coins that lie on the map.</summary>
public sealed class CoinsMinimapItems(
    CoinsModel coinsModel, WorldToMiniMapPositionConverter positionConverter, IMiniMapItemIconProvider itemIconProvider)
    : IMiniMapItemsProvider
{
    private readonly Dictionary<int, MiniMapItemModel> itemsByCoinId = [];
    private readonly Stack<MiniMapItemModel> itemsCache = [];
    private readonly EventsManager bus = EventsManager.Instance;

    public List<MiniMapItemModel> Items { get; } = [];

    public void Init()
    {
        Deinit();
        bus.GetEvent<CoinSpawnedEvent>().Subscribe(OnCoinSpawned);
        bus.GetEvent<CoinDespawnedEvent>().Subscribe(OnCoinDespawned);
        foreach (var coin in coinsModel.GetCoins().Values)
        {
            Show(coin.Id, coin.Position);
        }
    }

    public void Deinit()
    {
        bus.GetEvent<CoinSpawnedEvent>().Unsubscribe(OnCoinSpawned);
        bus.GetEvent<CoinDespawnedEvent>().Unsubscribe(OnCoinDespawned);
        Items.Clear();
        itemsCache.Clear();
        itemsByCoinId.Clear();
    }

    private void OnCoinSpawned(CoinSpawnedEvent.Args args) => Show(args.CoinId, args.Position);

    private void OnCoinDespawned(CoinDespawnedEvent.Args args)
    {
        if (itemsByCoinId.Remove(args.CoinId, out var item))
        {
            Items.Remove(item);
            itemsCache.Push(item);
        }
    }

    private void Show(int coinId, Vector3 position)
    {
        if (!itemsByCoinId.TryGetValue(coinId, out var item))
        {
            item = itemsCache.TryPop(out var spare) ? spare : new() { SettingId = "crystal_size", IsVisible = true };
            itemsByCoinId[coinId] = item;
            Items.Add(item);
        }

        item.IconNameIntCache = itemIconProvider.GetIconForItem(coinId);
        item.Position = positionConverter.GetMiniMapPosition(position);
    }
}
