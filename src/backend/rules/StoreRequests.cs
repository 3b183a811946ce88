/*
 * Turns payments, receipts, advert views and saved-up scrap chests into money and opened chests.
 * Receipts and views pass through Redeem, which must accept their key before anything is granted,
 * so that each pays once. Their key prefixes keep purchases and adverts apart.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The rules of the bank, of in-app purchases, of adverts and of scrap chests.</summary>
internal static class StoreRequests
{
    public static void Buy(AccountChange change, StorePositionBuyRequestT request)
    {
        var article = change.Content.ShopArticlesStorage.GetVoByKey(request.PositionId);
        var product = article?.ShopProductData ?? throw new Refusal("No such article");
        change.SpendOneOf(article.price);
        // ItemLink depends on the type: for currency it is the money type and Count the amount,
        // otherwise it is a chest id and Count the number of chests to open.
        if (product.Type == ShopProductType.Currency)
        {
            change.GrantMoney(product.ItemLink, product.Count);
            return;
        }

        for (var i = 0; i < product.Count; i++)
        {
            change.OpenChest(product.ItemLink);
        }
    }

    public static IMetaMessage Validate(AccountChange change, StorePurchaseValidateRequestT request)
    {
        var receipt = TestReceipt.Parse(request.Receipt);
        var product = change.Content.InappProductStorage.Objects.Values.FirstOrDefault(each =>
            each.enabled && each.provider == (int)request.Store && each.productId == receipt?.ProductId);
        // The search also runs for an unreadable receipt, with null as the product id, so the
        // receipt is tested here as well as the product.
        if (receipt is null || product is null)
        {
            throw new Refusal("The receipt names no product", Verdict(ValidationResult.Invalid));
        }

        if (!change.Redeem($"purchase {receipt.Transaction}"))
        {
            // The verdict replaces the usual error answer, so the client gets a validation result
            // even on refusal.
            throw new Refusal("The receipt has been used", Verdict(ValidationResult.Reutilized));
        }

        product.products.ForEach(each => change.GrantMoney(each.moneyType, each.amount));
        // The chest is optional: a product whose chest id names none gives only its money.
        if (change.Content.ChestStorage.GetVoByKey(product.chestId) is not null)
        {
            change.OpenChest(product.chestId);
        }

        change.Account.Stats.IsSpender = true;
        return Verdict(ValidationResult.Valid);
    }

    public static void RewardAdvert(AccountChange change, VideoAdRewardObtainRequestT request)
    {
        // A view id is the account id, a bar and a hyphenated GUID. For account 42 it must have
        // exactly two parts and begin with "42|".
        if (request.ViewId?.Split('|') is not [var viewer, var id]
            || viewer != $"{change.Account.Id}"
            || !Guid.TryParseExact(id, "D", out var view))
        {
            throw new Refusal("Not a view of this player");
        }

        // The key is made from the parsed GUID, not the text sent, so the same id in upper or
        // lower case counts as one view.
        Refusal.Unless(change.Redeem($"advert {view}"), "The view has been rewarded");
        change.OpenChest(change.Content.SettingsData.advertSettings.fortuneChestId);
    }

    public static void ClaimScrapChest(AccountChange change, ScrapChestClaimRequestT request)
    {
        Refusal.Unless(change.Account.ScrapChests > 0, "No scrap chest is ready");
        change.Account.ScrapChests--;
        change.OpenChest(change.Rules.Own.ScrapChestId);
    }

    /// <summary>
    /// The sign of the amount decides the direction: a positive one is spent, while zero or less is
    /// a grant that only a developer may ask for.
    /// </summary>
    public static void SpendMoney(AccountChange change, MoneySpendRequestT request)
    {
        Refusal.Unless(change.Content.MoneyTypeStorage.GetVoByKey(request.Type) is not null, "No such money type");
        if (request.Amount > 0)
        {
            change.Spend(request.Type, request.Amount);
            return;
        }

        CheatRequests.RequireDeveloper(change);
        // An amount of -50 grants 50. Widening to long comes before the negation because the
        // lowest int has no positive counterpart.
        change.GrantMoney(request.Type, -(long)request.Amount);
    }

    private static StorePurchaseValidateAnswerT Verdict(ValidationResult result) => new() { Result = result };
}
