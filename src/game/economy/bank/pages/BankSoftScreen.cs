namespace Skidova.Game.Economy;

/// <summary>The page of currency that is bought with game money.</summary>
public sealed class BankSoftScreen : BankScreen<BankSoftModel>
{
    protected override List<BankSoftModel> Items => Bank.BankSoftModels;

    protected override void Buy(BankSoftModel item) =>
        Bank.MakeSoftPurchase(item.Article.id).Done(Bank.OpenChestRewardWindow, OnFailed);

    private void OnFailed(Exception error)
    {
        // A lost connection fails the request too, and by then the game is loading again.
        if (!Object.IsDestroyed)
        {
            BankModelBase.OpenErrorWindow(error.Message);
        }
    }
}
