/*
 * Adds a counter for each of four currencies, starting at the balance held when the tab is built.
 * A typed amount goes through SetBalance, which requests the difference from the balance at that
 * moment.
 */
namespace Skidova.Game.Cheats;

/// <summary>Sets the four balances.</summary>
public sealed class MoneyCheatGroup : LobbyCheatGroup
{
    private readonly PlayerModel playerModel = Player;
    private readonly MetaGameplayServer metaServer = MetaServer;

    public MoneyCheatGroup()
        : base("Money")
    {
        AddBalance("CryptoTokens", MoneyType.Crypto);
        AddBalance("SoftCurrency", MoneyType.Soft);
        AddBalance("HardCurrency", MoneyType.Hard);
        AddBalance("FortuneCurrency", MoneyType.Fortune);
    }

    /// <summary>
    /// With a balance of 500, typing 200 spends 300, and typing 800 spends -300, which adds 300.
    /// </summary>
    private void AddBalance(string name, int moneyType) => AddCounter(
        $"{name}:",
        playerModel.Inventory.GetMoneyAmount(moneyType),
        amount => Send($"Server{name} sending", SetBalance(playerModel, metaServer, moneyType, amount), $"Server{name} changed result"));
}
