/*
 * Marks follow the coin events between Init and Deinit, starting from the coins already in the
 * model. Each shown coin has one item, held both in Items and in itemsByCoinId, and the two must
 * change together. When a coin goes, its item moves to itemsCache and serves a later coin.
 */
namespace Skidova.Game.Modes;

/// <summary>Marks the coins that lie on the map.</summary>
public sealed class CoinsMinimapItems : IMiniMapItemsProvider
{
    /// <summary>The coins that a match may have on the map at once.</summary>
    public const int PreheatCoinsCount = 20;

    private readonly CoinsModel coinsModel;
    private readonly WorldToMiniMapPositionConverter positionConverter;
    private readonly IMiniMapItemIconProvider itemIconProvider;
    private readonly Dictionary<int, MiniMapItemModel> itemsByCoinId = new(5);
    private readonly Stack<MiniMapItemModel> itemsCache = new(5);
    private readonly EventsManager bus = EventsManager.Instance;

    public CoinsMinimapItems(
        CoinsModel coinsModel,
        WorldToMiniMapPositionConverter positionConverter,
        IMiniMapItemIconProvider itemIconProvider)
    {
        ArgumentNullException.ThrowIfNull(coinsModel);
        ArgumentNullException.ThrowIfNull(positionConverter);
        ArgumentNullException.ThrowIfNull(itemIconProvider);
        (this.coinsModel, this.positionConverter, this.itemIconProvider) =
            (coinsModel, positionConverter, itemIconProvider);
    }

    public List<MiniMapItemModel> Items { get; } = new(19);

    public void Init()
    {
        // Clears old subscriptions and marks first, so Init can be repeated without handling an
        // event twice or keeping marks of coins that have since gone.
        Deinit();
        bus.GetEvent<CoinSpawnedEvent>().Subscribe(OnCoinSpawned);
        bus.GetEvent<CoinDespawnedEvent>().Subscribe(OnCoinDespawned);
        // Coins that spawned before the subscription are announced no more, so they are taken from
        // the model.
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
        // Clear keeps the allocated arrays, so trimming is what lets their memory go.
        Items.TrimExcess();
        itemsCache.TrimExcess();
    }

    private void OnCoinSpawned(CoinSpawnedEvent.Args args) => Show(args.CoinId, args.Position);

    private void OnCoinDespawned(CoinDespawnedEvent.Args args)
    {
        // An id without a mark is ignored, so a repeated despawn cannot put one item into the
        // cache twice.
        if (itemsByCoinId.Remove(args.CoinId, out var item))
        {
            Items.Remove(item);
            itemsCache.Push(item);
        }
    }

    // A spawn that the model refused as a duplicate is announced all the same, and keeps its one mark.
    private void Show(int coinId, Vector3 position)
    {
        if (!itemsByCoinId.TryGetValue(coinId, out var item))
        {
            // A spare already carries its size setting from its first use; only what depends on
            // the coin is set below.
            item = itemsCache.TryPop(out var spare) ? spare : new() { SettingId = "crystal_size", IsVisible = true };
            itemsByCoinId[coinId] = item;
            Items.Add(item);
        }

        item.IsVisible = true;
        // Runs for a known id too, so a repeated spawn moves the existing mark to the announced
        // position.
        item.IconNameIntCache = itemIconProvider.GetIconForItem(coinId);
        item.Position = positionConverter.GetMiniMapPosition(position);
    }
}
