/*
 * Translates between detail ids, cars and the inventory's money types, and turns money changes
 * into detail changes. Quantities are read from the inventory on each call, so no copy can fall
 * behind. After Subscribe, a money change that belongs to a detail raises DetailsChanged at once,
 * on the thread that brought it, and is then passed to the engine thread for
 * DetailsChangedOnMainThread.
 */
namespace Skidova.Game.Economy;

/// <summary>Reads details, the parts that upgrades are paid with. To the model each kind is a money type.</summary>
public sealed class DetailsController(PlayerModel playerModel, EngineThread engineThread, ContentMap contentMap)
{
    private readonly PlayerModel playerModel = Check.ArgumentNotNull(playerModel);
    private readonly EngineThread engineThread = Check.ArgumentNotNull(engineThread);
    private readonly ContentMap contentMap = Check.ArgumentNotNull(contentMap);

    /// <summary>Detail id, old quantity, new quantity. Raised on the network thread.</summary>
    public event Action<int, int, int>? DetailsChanged;

    public event Action<int, int, int>? DetailsChangedOnMainThread;

    private DetailsStorage Details => contentMap.DetailsStorage;

    /// <summary>
    /// Pair each call with one Unsubscribe; a second subscription would raise each event twice.
    /// </summary>
    public void Subscribe() => playerModel.Inventory.MoneyChangedEvent += OnMoneyChanged;

    public void Unsubscribe() => playerModel.Inventory.MoneyChangedEvent -= OnMoneyChanged;

    public int GetDetailsQuantity(int detailId) => QuantityOf(Details[detailId]);

    public int GetCarDetailsQuantity(int carId) => QuantityOf(Details.GetDetailDataForCarId(carId));

    public int GetUniversalDetailsQuantity() => QuantityOf(Details.GetUniversalDetailData());

    /// <summary>
    /// Added as long because two large int values could overflow; a sum above int.MaxValue becomes
    /// int.MaxValue.
    /// </summary>
    public int GetDetailsQuantitySuitableForCar(int carId) =>
        int.CreateSaturating((long)GetCarDetailsQuantity(carId) + GetUniversalDetailsQuantity());

    /// <summary>-1 for a car without details of its own.</summary>
    public int GetCarDetailsMoneyType(int carId) =>
        Details.GetDetailDataForCarId(carId) is { } detail
            ? contentMap.MoneyTypeStorage.GetVoByKey(detail.MoneyType)?.id ?? -1
            : -1;

    /// <summary>
    /// A missing detail counts as 0. The detail names its money type by key but the inventory wants
    /// the id, hence the lookup.
    /// </summary>
    private int QuantityOf(DetailData? detail) =>
        detail is null ? 0 : playerModel.Inventory.GetMoneyAmount(contentMap.MoneyTypeStorage[detail.MoneyType].id);

    private void OnMoneyChanged(int moneyType, int old, int now)
    {
        if (Details.GetDetailDataForMoneyType(moneyType) is not { id: var detailId })
        {
            return;
        }

        DetailsChanged?.Invoke(detailId, old, now);
        // The handlers are captured here, so one that is removed before the engine thread runs the
        // action is still called that once.
        if (DetailsChangedOnMainThread is { } handlers)
        {
            engineThread.ExecuteOnEngineThread(() => handlers(detailId, old, now));
        }
    }
}
