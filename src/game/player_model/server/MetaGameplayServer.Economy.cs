/*
 * Sends the requests that concern money, the store, adverts and scrap. Those that change the model
 * in a way the caller wants to see pair a message with a complex request and return it once
 * settled, so the caller has to check how it ended. The validation of a store purchase does these
 * steps itself, because only its answer tells whether an update will follow.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

// Money, the store, adverts and scrap.
public sealed partial class MetaGameplayServer
{
    public async Task<Result<bool>> RequestSpendMoney(int type, int amount) =>
        await Send(new MoneySpendRequestT { Type = type, Amount = amount });

    /// <summary>
    /// The article id goes in through the constructor, so no Setup of its own is needed to record
    /// it.
    /// </summary>
    public async Task<StorePositionBuyComplexRequest> RequestStorePurchase(int articleId) =>
        await SendAndAwaitUpdate(
            new StorePositionBuyRequestT { PositionId = articleId },
            new StorePositionBuyComplexRequest(playerModel, articleId));

    /// <summary>Succeeds with any verdict, but only a valid purchase has an update to wait for.</summary>
    public async Task<InAppRewardRequest> ValidateStorePurchase(StoreType storeType, int purchaseId, string receipt)
    {
        var request = CreateCommonRequest(
            new StorePurchaseValidateRequestT
            {
                Store = storeType,
                PurchaseId = purchaseId,
                Receipt = Check.ArgumentNotNull(receipt),
            },
            waitsForUpdate: true);
        var purchase = new InAppRewardRequest(playerModel);
        // Comes before the query, as the update could otherwise pass unseen. The seven seconds
        // therefore cover both the answer and the update.
        purchase.Setup(request.Info.PacketNumber, storeType, purchaseId, receipt);
        // The assignment is also the lambda's value, so the verdict lands in the record and in the
        // result tested below.
        var verdict = await Query(
            request,
            nameof(ValidateStorePurchase),
            (StorePurchaseValidateAnswerT answer) => purchase.ReceivedData.ValidationResult = answer.Result);
        // Without an answer there is no verdict to go by, so the wait ends here instead of running
        // into the time-out.
        if (verdict.Failed)
        {
            purchase.Fail();
        }
        else if (verdict.Value != ValidationResult.Valid)
        {
            // A refused receipt is still an answered request: it ends as a success with no update
            // to wait for, and the caller must read ValidationResult. If the time-out came first,
            // this call changes nothing.
            purchase.ForceSucceed();
        }

        // Returns at once if settled above; for a valid purchase it waits until the update has
        // been applied or the time is up.
        await purchase.GetResult();
        return purchase;
    }

    /// <summary>
    /// The view id is checked while the message is built, before the call that is handed the Setup.
    /// </summary>
    public async Task<ObtainAdRewardRequest> ObtainVideoAdReward(
        AdvertisementType adType, int rewardId, string viewId)
    {
        var advert = new ObtainAdRewardRequest(playerModel);
        return await SendAndAwaitUpdate(
            new VideoAdRewardObtainRequestT
            {
                AdType = adType,
                RewardId = rewardId,
                ViewId = Check.ArgumentNotNull(viewId),
            },
            advert,
            packetId => advert.Setup(packetId, adType, rewardId, viewId));
    }

    /// <summary>
    /// The request names no chest; what the claim paid is read from the returned request's rewards.
    /// </summary>
    public async Task<ClaimScrapChestComplexRequest> RequestScrapChestClaim() =>
        await SendAndAwaitUpdate(new ScrapChestClaimRequestT(), new ClaimScrapChestComplexRequest(playerModel));

    /// <summary>A developer cheat.</summary>
    public async Task<Result<bool>> RequestScrapCheat(int delta) =>
        await Send(new ScrapCheatRequestT { Amount = delta });
}
