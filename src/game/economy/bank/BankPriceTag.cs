/*
 * Draws an article's price and keeps its colour and IsEnough in step with the balance, by means of
 * a BankFundsWidget that lives from Init to DeInit.
 */
namespace Skidova.Game.Economy;

/// <summary>The price of a shop article, whose colour follows the player's balance.</summary>
public sealed class BankPriceTag(CurrencyDrawer drawer) : Component
{
    private BankFundsWidget? funds;
    private KeyValuePair<int, int> price;

    public int MoneyType => price.Key;

    public bool IsEnough { get; private set; }

    public void Init(BankModelBase bank, ShopArticleData article)
    {
        // The first price counts; an article without one gives type 0 and amount 0.
        price = article.price.FirstOrDefault();
        funds = bank.CreateFundsWidget();
        // Must come before funds.Init, which reports at once: that first report draws the price.
        funds.FundState += OnFundState;
        funds.Init(price.Key, price.Value);
    }

    public void DeInit()
    {
        // Detached first, so a report still queued for the engine thread finds no handler.
        funds?.FundState -= OnFundState;
        funds?.DeInit();
        funds = null;
    }

    private void OnFundState(bool enough)
    {
        IsEnough = enough;
        drawer.Refresh(price, enough);
    }
}
