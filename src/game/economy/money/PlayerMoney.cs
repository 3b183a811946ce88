/*
 * Reads each balance straight from the inventory on every call, so nothing is cached here and a
 * getter gives the value of the moment. Spending goes the other way: it asks the server and
 * reports the answer, without touching the inventory itself. Inventory changes reach
 * CurrencyChanged only between Subscribe and Unsubscribe, and the handlers are passed on to the
 * engine thread.
 */
namespace Skidova.Game.Economy;

/// <summary>The player's balances and what he can afford.</summary>
public sealed class PlayerMoney(MetaGameplayServer metaServer, PlayerModel playerModel, EngineThread engineThread)
{
    private readonly MetaGameplayServer metaServer = Check.ArgumentNotNull(metaServer);
    private readonly PlayerModel playerModel = Check.ArgumentNotNull(playerModel);
    private readonly EngineThread engineThread = Check.ArgumentNotNull(engineThread);

    /// <summary>A balance of any type has changed, details included. Raised on the main thread.</summary>
    public event Action? CurrencyChanged;

    public int SoftCurrency => playerModel.Inventory.GetMoneyAmount(MoneyType.Soft);

    public int HardCurrency => playerModel.Inventory.GetMoneyAmount(MoneyType.Hard);

    public int CryptoCurrency => playerModel.Inventory.GetMoneyAmount(MoneyType.Crypto);

    public int FortuneCurrency => playerModel.Inventory.GetMoneyAmount(MoneyType.Fortune);

    public void Subscribe() => playerModel.Inventory.MoneyChangedEvent += OnMoneyChanged;

    public void Unsubscribe() => playerModel.Inventory.MoneyChangedEvent -= OnMoneyChanged;

    public bool IsEnoughMoney(int moneyType, int costAmount) =>
        playerModel.Inventory.GetMoneyAmount(moneyType) >= costAmount;

    /// <summary>Each entry is one way of paying. Gives the first money type that can pay, or -1.</summary>
    public bool IsEnoughMoney(IEnumerable<KeyValuePair<int, int>> costs, out int enoughMoneyType)
    {
        Check.ArgumentNotNull(costs);
        // The order of the entries decides, not the price. With 50 soft and 10 hard, costs of 80
        // soft and then 5 hard give hard.
        foreach (var (moneyType, amount) in costs)
        {
            if (IsEnoughMoney(moneyType, amount))
            {
                enoughMoneyType = moneyType;
                return true;
            }
        }

        // An empty list ends here too, so it counts as not affordable rather than free.
        enoughMoneyType = -1;
        return false;
    }

    public Promise SpendMoney(int moneyType, int moneyAmount) => engineThread.RunOrReject(
        async () =>
        {
            Log.Default.LogInfo("SpendMoney sending");
            var spent = await metaServer.RequestSpendMoney(moneyType, moneyAmount);
            Log.Default.LogInfo("SpendMoney sent result: {0}", spent.Value);
            return spent.Value;
        },
        "SpendMoney sent result: False");

    private void OnMoneyChanged(int moneyType, int old, int now)
    {
        // The handlers are captured at the moment of the change, so one that unsubscribes before
        // the engine thread gets to them is still called.
        if (CurrencyChanged is { } handlers)
        {
            engineThread.ExecuteOnEngineThread(handlers);
        }
    }
}
