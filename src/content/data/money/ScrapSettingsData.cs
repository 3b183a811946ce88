namespace Skidova.Content;

/// <summary>How scrap is earned and how much of it fills a chest.</summary>
[KeyOrder("id", "ScrapAmountPerChest", "ScrapRewards")]
public sealed class ScrapSettingsData() : BaseDataStorageIntKeyed<ScrapSettingsData>("scrapSettings")
{
    public int ScrapAmountPerChest { get; set; }
    public ScrapRewards ScrapRewards { get; set; } = null!;

    public override void Clear()
    {
        SerializeUtils.ResetKeys(this);
        base.Clear();
    }
}
