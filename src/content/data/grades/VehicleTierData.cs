/*
 * Describes one tier and its place in a chain of upgrades. The settable values come from the
 * content, while VehicleTierStorage fills ModificatorsMap and has IndexInChain assigned after
 * loading. ChainIndex works through the explicit IChainLink members: it starts at a base tier,
 * follows NextId and calls PlaceAt with each position.
 */
namespace Skidova.Content;

/// <summary>One tier of a car, with its prices and parameter changes.</summary>
[KeyOrder(
    "id", "baseTierId", "nextTierId", "modificators", "gradesNumber", "tierUpCostInCryptoTokens",
    "tierUpCostInSoftCurrency", "gradeCostsInSoftCurrency", "gradeCostsInDetails", "rebalanceGradeCostInSoftCurrency",
    "scrapStorageCapacity", "scrapStoragePerGrade")]
public sealed class VehicleTierData : BaseDataWithParameters<int>, IChainLink
{
    public int baseTierId { get; set; }

    /// <summary>-1 ends the chain.</summary>
    public int nextTierId { get; set; }

    public List<ModuleBuffParameter> modificators { get; set; } = [];
    public int gradesNumber { get; set; }
    public int tierUpCostInCryptoTokens { get; set; }
    public int tierUpCostInSoftCurrency { get; set; }
    public List<int> gradeCostsInSoftCurrency { get; set; } = [];
    public List<int> gradeCostsInDetails { get; set; } = [];
    public int rebalanceGradeCostInSoftCurrency { get; set; }
    public int scrapStorageCapacity { get; set; }
    public int scrapStoragePerGrade { get; set; }

    /// <summary>
    /// Counts from 0 at the base tier: in a chain of ids 7, 8, 9, tier 9 gets 2.
    /// </summary>
    public int IndexInChain { get; internal set; }
    /// <summary>
    /// The entries of modificators keyed by modificatorId, empty until the storage's
    /// PostInitialization has run.
    /// </summary>
    public Dictionary<string, ModuleBuffParameter> ModificatorsMap { get; internal set; } = [];

    /// <summary>
    /// A tier that names itself as its base is the first of a chain.
    /// </summary>
    public bool IsBaseTier => id == baseTierId;

    public bool HasNextTier => nextTierId >= 0;

    public Color TierColor => ContentManager.Instance.Map.VehicleTierColorStorage.GetColorForTier(id);

    bool IChainLink.StartsChain => IsBaseTier;

    int IChainLink.NextId => nextTierId;

    void IChainLink.PlaceAt(int index) => IndexInChain = index;
}
