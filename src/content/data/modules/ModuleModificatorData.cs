namespace Skidova.Content;

/// <summary>A part of a car and the parameter values that it brings.</summary>
[KeyOrder(
    "id", "humanReadableId", "shared", "equipmentType", "equipmentCategory", "moduleBaseParameters",
    "moduleModificatorParameters")]
[ParamsFieldName]
public sealed class ModuleModificatorData : NamedItem
{
    public bool shared { get; set; }
    public EquipmentType equipmentType { get; set; }
    public EquipmentCategory equipmentCategory { get; set; }
    public Dictionary<string, float> moduleBaseParameters { get; set; } = [];
    public Dictionary<string, float> moduleModificatorParameters { get; set; } = [];
}
