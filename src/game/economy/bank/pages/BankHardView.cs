/*
 * Fills a card with the product's price text and two sets of currency drawers, for its amounts and
 * its crossed-out ones.
 */
namespace Skidova.Game.Economy;

/// <summary>The card of a real-money product.</summary>
public sealed class BankHardView(BankCardParts card) : BankView<BankHardModel>(card)
{
    public required Label PriceText { get; init; }

    public required List<CurrencyDrawer> Products { get; init; }

    public required List<CurrencyDrawer> CrossedProducts { get; init; }

    public override void Init(BankWindowModel bank, BankHardModel item)
    {
        base.Init(bank, item);
        PriceText.Text = item.Price;
        Fill(Products, item.Product.products);
        Fill(CrossedProducts, item.Product.crossedProducts);
    }

    private static void Fill(List<CurrencyDrawer> drawers, List<InappProductCurrency> amounts)
    {
        // The number of drawers is set by the card, not by the data: with 3 drawers and 2 amounts
        // the third is hidden, and with 4 amounts the fourth is not shown.
        for (var i = 0; i < drawers.Count; i++)
        {
            drawers[i].Object.SetActive(i < amounts.Count);
            if (i < amounts.Count)
            {
                drawers[i].Refresh(new(amounts[i].moneyType, amounts[i].amount), showNormal: true);
            }
        }
    }
}
