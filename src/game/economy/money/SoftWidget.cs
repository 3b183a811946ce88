/*
 * Binds the money counter to the soft balance and its source to the bank's soft tab.
 */
namespace Skidova.Game.Economy;

/// <summary>The counter of credits.</summary>
public sealed class SoftWidget(CounterParts parts) : MoneyWidget(parts, MoneyType.Soft, "soft")
{
    protected override void OpenSource() => OpenBank(BankTab.Soft);
}
