namespace Skidova.Content;

/// <summary>How a crew member improves one of the car's abilities.</summary>
[KeyOrder(
    "id", "Title", "Description", "InfluenceResourceId", "ValueSign", "AbilityId", "InfluenceType",
    "ImpactAmountDeltaPerTier", "ImpactAmountDeltaPerGrade")]
public sealed class DiscipleAbilityData : BaseDataWithParameters<int>
{
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public int InfluenceResourceId { get; set; }
    public string ValueSign { get; set; } = "";

    /// <summary>The name of the impact that it changes.</summary>
    public string AbilityId { get; set; } = "";

    public DiscipleInfluenceType InfluenceType { get; set; }
    public float ImpactAmountDeltaPerTier { get; set; }
    public float ImpactAmountDeltaPerGrade { get; set; }
}
