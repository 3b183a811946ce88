/*
 * Acts as both the storage and its own item type, so the costs and yields are properties of the
 * storage object itself.
 */
namespace Skidova.Content;

/// <summary>What one pack of a specific and of a random details fuse costs and yields.</summary>
[KeyOrder(
    "id", "SpecificFuseCostDetails", "SpecificFuseCostHardCurrency", "SpecificFuseRewardDetails",
    "RandomFuseCostDetails", "RandomFuseCostSoftCurrency", "RandomFuseRewardDetails")]
public sealed class FuseSettingsData() : BaseDataStorageIntKeyed<FuseSettingsData>("detailsFuse")
{
    public int SpecificFuseCostDetails { get; set; }
    public int SpecificFuseCostHardCurrency { get; set; }
    public int SpecificFuseRewardDetails { get; set; }
    public int RandomFuseCostDetails { get; set; }
    public int RandomFuseCostSoftCurrency { get; set; }
    public int RandomFuseRewardDetails { get; set; }

    public override void Clear()
    {
        // The settings are this object's own properties and not stored items, so they are reset
        // here, in addition to what the base class clears.
        SerializeUtils.ResetKeys(this);
        base.Clear();
    }
}
