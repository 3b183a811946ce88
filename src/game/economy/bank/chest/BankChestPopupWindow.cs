/*
 * Sells one chest: Init shows its price, picture and contents from the model, and OnBuy decides
 * between a purchase and the shortfall popup. A purchase ends in OnBought or OnFailed, and both
 * may run after the player has left. For that reason each of them closes the window through Close,
 * which checks that it is still on top.
 */
namespace Skidova.Game.Economy;

/// <summary>Shows what a chest can hold, and sells it.</summary>
public sealed class BankChestPopupWindow : AsyncWindowBase
{
    private BankChestPopupWindowModel offer = null!;

    public required Label Header { get; init; }

    public required Image ChestPicture { get; init; }

    public required BankChestRewardPanel RewardPanel { get; init; }

    public required BankPriceTag Price { get; init; }

    public required Button BuyButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        offer = (BankChestPopupWindowModel)model;
        // Comes before the buy button is connected, since it reports the balance at once and so
        // settles IsEnough for the first tap.
        Price.Init(offer, offer.ShopArticleData);
        BankModelBase.SetPictureWithResource(ChestPicture, offer.ShopArticleData.picture);
        RewardPanel.Init(offer.Chest.chestVisualPositions);
        Header.Localized(offer.Chest.chestTitle);
        BuyButton.Clicked += OnBuy;
        CloseButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
        offer.SendPageViewEvent();
    }

    protected override void DeInit()
    {
        base.DeInit();
        Price.DeInit();
        RewardPanel.DeInit();
        BuyButton.Clicked -= OnBuy;
        CloseButton.Clicked -= BackButtonHandler;
        DropThroughButton.Clicked -= BackButtonHandler;
    }

    /// <summary>
    /// With a price of 50 and a balance of 30, a tap opens the shortfall popup, whose handler leads
    /// to the bank. With a balance of 50 it buys, unless a purchase is already running: then the
    /// tap is ignored.
    /// </summary>
    private void OnBuy()
    {
        if (!Price.IsEnough)
        {
            offer.ShowCurrencyWindow(Price.MoneyType, GoToBankTab);
        }
        else if (!offer.IsOperating)
        {
            offer.MakePurchase(offer.ShopArticleData.id).Done(OnBought, OnFailed);
        }
    }

    private void OnBought(List<GenericReward> rewards)
    {
        // Closes first, so that the chest's popup is out of the way of the rewards. They are
        // queued even if the window is already gone, because the purchase has gone through.
        Close();
        offer.OpenChestRewardWindow(rewards);
    }

    private void OnFailed(Exception error)
    {
        // A failure is reported as long as this window still exists; once the player has left it,
        // the error is dropped.
        if (!Object.IsDestroyed)
        {
            Close();
            BankModelBase.OpenErrorWindow(error.Message);
        }
    }

    private void GoToBankTab(int moneyType)
    {
        // Leaves the popup first, so that the bank beneath is in view when its tab changes.
        Close();
        offer.OpenTabOf(moneyType);
    }

    // Another popup, or a reload, may have come over this one while the request ran.
    private void Close()
    {
        // Back acts on the top window, whichever it is, so both checks are needed to keep it from
        // closing a different one.
        if (!Object.IsDestroyed && UIManager.Instance.TopWindow == Window)
        {
            UIManager.Instance.Back();
        }
    }
}
