/*
 * Binds the shared money counter to hard currency and its bank tab.
 */
namespace Skidova.Game.Economy;

/// <summary>The counter of gold.</summary>
public sealed class HardWidget(CounterParts parts) : MoneyWidget(parts, MoneyType.Hard, "hard")
{
    protected override void OpenSource() => OpenBank(BankTab.Hard);
}
