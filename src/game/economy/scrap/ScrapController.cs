/*
 * Reads the meter from the player model on each call and does not change it itself.
 * ClaimScrapChest checks that a chest is ready, sends the request through Claim and turns the
 * answer into rewards with RewardsOf. Each way of failing ends as null, so a caller has one case
 * to handle.
 */
namespace Skidova.Game.Economy;

/// <summary>Reads the scrap meter that battles fill, and claims its chests one at a time.</summary>
public sealed class ScrapController(
    MetaGameplayServer metaServer,
    ContentMap contentMap,
    PlayerModel playerModel,
    EngineThread engineThread,
    ILog? logger)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("ScrapController");

    private readonly MetaGameplayServer metaServer = Check.ArgumentNotNull(metaServer);
    private readonly ContentMap contentMap = Check.ArgumentNotNull(contentMap);
    private readonly PlayerModel playerModel = Check.ArgumentNotNull(playerModel);
    private readonly EngineThread engineThread = Check.ArgumentNotNull(engineThread);

    public int ChestsReadyCount => playerModel.Scrap.SlotsReady;

    public int AmountInLastChest => playerModel.Scrap.AmountInLastChest;

    public int ScrapAmountPerChest => contentMap.ScrapSettingsData.ScrapAmountPerChest;

    /// <summary>
    /// The check avoids dividing by zero, and the cast keeps the fraction: 30 of 120 gives 0.25,
    /// where whole numbers would give 0.
    /// </summary>
    public float LastChestProgress => ScrapAmountPerChest == 0 ? 0 : (float)AmountInLastChest / ScrapAmountPerChest;

    public bool CanClaimScrapChest() => ChestsReadyCount > 0;

    /// <summary>Null when no chest is ready or the claim fails. Never rejected.</summary>
    public Promise<List<GenericReward>?> ClaimScrapChest()
    {
        // Without a ready chest the answer is given at once and no request is sent.
        if (!CanClaimScrapChest())
        {
            return Promise<List<GenericReward>?>.Resolved(null);
        }

        // RewardsOf gives null for a claim that came back unsuccessful; OrElse does the same for a
        // request that was rejected.
        return engineThread.RunRequest(Claim, RewardsOf).OrElse(null);
    }

    /// <summary>The meter has no limit.</summary>
    public Promise<bool> CheckScrapLimit() => Promise<bool>.Resolved(false);

    /// <summary>
    /// ReceivedData is read only after success is confirmed.
    /// </summary>
    private static List<GenericReward>? RewardsOf(ClaimScrapChestComplexRequest claim) =>
        claim.Succeeded ? claim.ReceivedData.Rewards : null;

    private async Task<ClaimScrapChestComplexRequest> Claim()
    {
        logger?.LogInfo(Tag, "ClaimScrapChest request sent");
        var claim = await metaServer.RequestScrapChestClaim();
        logger?.LogInfo(Tag, "ClaimScrap request resulted: {0}", claim);
        return claim;
    }
}
