namespace Skidova.Content;

/// <summary>A timed or lasting change to a car.</summary>
[KeyOrder(
    "id", "humanReadableId", "duration", "isPassive", "category", "equipmentType", "buffViewDataId",
    "moduleBuffParameters", "modificators", "InferiorBuffs")]
[ParamsFieldName]
public sealed class ModuleBuffData : NamedItem
{
    /// <summary>Seconds; 0 lasts until the buff is removed.</summary>
    public float duration { get; set; }

    public bool isPassive { get; set; }
    public BuffCategory category { get; set; }
    public EquipmentType equipmentType { get; set; }
    public string buffViewDataId { get; set; } = "";
    public List<ModuleBuffParameter> moduleBuffParameters { get; set; } = [];
    public Dictionary<string, float> modificators { get; set; } = [];

    /// <summary>The buffs that this one removes when it is applied.</summary>
    public List<int> InferiorBuffs { get; set; } = [];

    public ModuleBuffViewData? BuffViewData { get; internal set; }

    public void SetParameters(Dictionary<string, Param> map) => parameters = map;

    /// <summary>This buff's behaviour under the id and the look of a variant.</summary>
    internal ModuleBuffData CopyAs(ModuleBuffData variant)
    {
        // The copy is found by id only: it carries no name and none of the variant's named values.
        var copy = new ModuleBuffData
        {
            id = variant.id,
            humanReadableId = null!,
            buffViewDataId = variant.buffViewDataId,
            BuffViewData = variant.BuffViewData,
            duration = duration,
            isPassive = isPassive,
            category = category,
            equipmentType = equipmentType,
            moduleBuffParameters = moduleBuffParameters.ConvertAll(change => change.Copy()),
            InferiorBuffs = [.. InferiorBuffs],
        };
        copy.SetParameters(GetParamsStorage());
        return copy;
    }
}
