namespace Skidova.Game.Economy;

/// <summary>The card of a chest. Its button opens the chest's popup, whatever the player's balance.</summary>
public sealed class BankChestView(BankCardParts card) : BankView<BankChestModel>(card)
{
    public required BankPriceTag Price { get; init; }

    public required Label Title { get; init; }

    public override void Init(BankWindowModel bank, BankChestModel item)
    {
        Title.Localized(item.Article.ShopProductData!.PossibleChestData!.chestTitle);
        base.Init(bank, item);
        Price.Init(bank, item.Article);
    }

    public override void DeInit()
    {
        base.DeInit();
        Price.DeInit();
    }
}
