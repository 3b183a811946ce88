namespace Skidova.Content;

/// <summary>Where rewarded adverts are offered, and the reward multiplier they grant.</summary>
[KeyOrder("fortuneChestId", "fortuneRewardModificator", "battleAdvertPlacementId", "metaAdvertPlacementId")]
public sealed class AdvertSettings : SettingsSection
{
    public int fortuneChestId { get; set; }
    public int fortuneRewardModificator { get; set; }
    public string battleAdvertPlacementId { get; set; } = null!;
    public string metaAdvertPlacementId { get; set; } = null!;
}
