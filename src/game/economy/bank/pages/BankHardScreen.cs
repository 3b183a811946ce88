/*
 * Gives the base page the real-money models and passes a tapped one straight to the bank's
 * MakeHardPurchase.
 */
namespace Skidova.Game.Economy;

/// <summary>The page of real-money products.</summary>
public sealed class BankHardScreen : BankScreen<BankHardModel>
{
    protected override List<BankHardModel> Items => Bank.BankHardModels;

    protected override void Buy(BankHardModel item) => Bank.MakeHardPurchase(item);
}
