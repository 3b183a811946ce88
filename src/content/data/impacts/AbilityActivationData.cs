namespace Skidova.Content;

/// <summary>The cooldowns and charges of an impact that is used as an ability.</summary>
[KeyOrder(
    "Type", "InitialCooldown", "MaxCharges", "InitialCharges", "ChargesPerUsage", "CooldownBetweenUsages",
    "Recoveries")]
[CommonSerializable]
public sealed class AbilityActivationData
{
    public AbilityActivationType Type { get; set; }
    public float InitialCooldown { get; set; }
    public float MaxCharges { get; set; }
    public float InitialCharges { get; set; }
    public float ChargesPerUsage { get; set; }
    public float CooldownBetweenUsages { get; set; }
    public List<AbilityRecoverData> Recoveries { get; set; } = [];
}
