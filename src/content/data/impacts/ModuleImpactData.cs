namespace Skidova.Content;

/// <summary>Something that an ability or a buff does to cars: damage, healing, adding a buff.</summary>
[KeyOrder(
    "id", "humanReadableId", "impactViewDataId", "activationData", "equipmentType", "teamingType", "targetType",
    "modificators", "fakeParameters", "fakeTickCounter", "nonRefillable")]
[ParamsFieldName]
public sealed class ModuleImpactData : NamedItem
{
    public string impactViewDataId { get; set; } = "";
    public AbilityActivationData activationData { get; set; } = null!;
    public EquipmentType equipmentType { get; set; }
    public AbilityTargetTeamingType teamingType { get; set; }
    public AbilityTargetType targetType { get; set; }
    public Dictionary<string, float> modificators { get; set; } = [];

    /// <summary>Tooltip values by <see cref="ModuleImpactFakeParameterType"/>; -1 hides one.</summary>
    public Dictionary<int, float> fakeParameters { get; set; } = [];

    /// <summary>Multiplies the strength that the tooltip shows.</summary>
    public int fakeTickCounter { get; set; }

    public bool nonRefillable { get; set; }

    public ModuleImpactViewData? ImpactViewData { get; internal set; }
}
