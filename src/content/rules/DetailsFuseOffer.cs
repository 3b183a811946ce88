namespace Skidova.Content;

/// <summary>One pack of a details fuse: the details and money that it takes, and what it gives.</summary>
public readonly record struct DetailsFuseOffer(int CostDetails, int CostMoney, int RewardDetails)
{
    /// <summary>The specific fuse is paid in hard currency, the random one in soft currency.</summary>
    public static DetailsFuseOffer Of(FuseSettingsData fuse, bool specific) =>
        specific
            ? new(fuse.SpecificFuseCostDetails, fuse.SpecificFuseCostHardCurrency, fuse.SpecificFuseRewardDetails)
            : new(fuse.RandomFuseCostDetails, fuse.RandomFuseCostSoftCurrency, fuse.RandomFuseRewardDetails);

    /// <summary>Whether this many details make a whole number of packs.</summary>
    public bool IsCountValid(int count) => CostDetails == 0 ? count == 0 : count % CostDetails == 0;

    public long PriceOf(int count) => Packs(count) * CostMoney;

    public long RewardFor(int count) => Packs(count) * RewardDetails;

    private long Packs(int count) => CostDetails == 0 ? 0 : count / CostDetails;
}
