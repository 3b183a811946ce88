namespace Skidova.Game.Economy;

/// <summary>Watches whether the player holds enough of one kind of money.</summary>
public sealed class BankFundsWidget(InventoryModel inventory, EngineThread mainThreadDispatcher)
{
    private int watchedType;
    private int amountNeeded;

    /// <summary>Raised on the main thread: by <see cref="Init"/>, and then at every change of the balance.</summary>
    public event Action<bool>? FundState;

    public void Init(int moneyType, int moneyAmount)
    {
        watchedType = ContentManager.Instance.Map.MoneyTypeStorage[moneyType].id;
        amountNeeded = moneyAmount;
        inventory.MoneyChangedEvent += OnMoneyChanged;
        Report(inventory.GetMoneyAmount(watchedType));
    }

    public void DeInit() => inventory.MoneyChangedEvent -= OnMoneyChanged;

    private void OnMoneyChanged(int moneyType, int old, int now)
    {
        if (moneyType == watchedType)
        {
            mainThreadDispatcher.ExecuteOnEngineThread(() => Report(now));
        }
    }

    // The handlers are read late: a pooled view may show another article by the time a queued report runs.
    private void Report(int amount) => FundState?.Invoke(amount >= amountNeeded);
}
