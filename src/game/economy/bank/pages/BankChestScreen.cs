/*
 * Feeds the bank's chest models to the base page and answers a tapped card by opening the chest's
 * popup.
 */
namespace Skidova.Game.Economy;

/// <summary>The page of chests.</summary>
public sealed class BankChestScreen : BankScreen<BankChestModel>
{
    protected override List<BankChestModel> Items => Bank.BankChestModels;

    protected override void Buy(BankChestModel item) => Bank.OpenBankChestPopupWindow(item.Article);
}
