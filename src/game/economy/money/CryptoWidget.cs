namespace Skidova.Game.Economy;

/// <summary>The counter of tokens, whose plus leads to the lucky wheel.</summary>
public sealed class CryptoWidget(CounterParts parts) : MoneyWidget(parts, MoneyType.Crypto, "crypto")
{
    protected override void OpenSource() => LobbyWindows.ShowFortune(Provider);
}
