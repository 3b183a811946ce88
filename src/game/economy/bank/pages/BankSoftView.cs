/*
 * Shows a currency pack with its price, its main amount and a crossed-out one, and decides on a
 * tap what happens. With enough money the tap goes through the base class to the page, which buys;
 * otherwise the window for the missing currency opens.
 */
namespace Skidova.Game.Economy;

/// <summary>The card of a pack of currency, which is bought at once, without a confirmation.</summary>
public sealed class BankSoftView(BankCardParts card) : BankView<BankSoftModel>(card)
{
    public required BankPriceTag Price { get; init; }

    public required CurrencyDrawer MainDrawer { get; init; }

    public required CurrencyDrawer SmallDrawer { get; init; }

    public override void Init(BankWindowModel bank, BankSoftModel item)
    {
        var product = item.Article.ShopProductData!;
        MainDrawer.Refresh(new(product.PossibleMoneyData!.id, product.Count), showNormal: true);
        // The pattern also fails for null, so First below runs only when there is an item.
        SmallDrawer.Object.SetActive(product.CrossedProducts is { Count: > 0 });
        if (SmallDrawer.Object.ActiveSelf)
        {
            SmallDrawer.Refresh(product.CrossedProducts.First(), showNormal: true);
        }

        base.Init(bank, item);
        Price.Init(bank, item.Article);
    }

    public override void DeInit()
    {
        base.DeInit();
        Price.DeInit();
    }

    protected override void OnBuy()
    {
        if (Price.IsEnough)
        {
            base.OnBuy();
        }
        else
        {
            // Clicked is not raised on this path, so the page starts no purchase.
            Bank.ShowCurrencyWindow(Price.MoneyType, Bank.OpenTabOf);
        }
    }
}
