namespace Skidova.Content;

/// <summary>The buffs. By id a variant is a copy of its source; by name it stays as it was read.</summary>
public sealed class ModuleBuffStorage() : NamedItemStorage<ModuleBuffData>("moduleBuffs")
{
    public override void PostInitialization()
    {
        var views = ContentManager.Instance.Map.ModuleBuffViewStorage;
        ItemsByName.Clear();
        foreach (var buff in Objects.Values)
        {
            buff.BuffViewData = views.GetVoByKey(buff.buffViewDataId);
            ItemsByName.Add(buff.humanReadableId, buff);
        }

        foreach (var variant in Objects.Values.Where(buff => buff.equipmentType == EquipmentType.Variant).ToList())
        {
            valueObjects[variant.id] = SourceOf(variant).CopyAs(variant);
        }
    }

    private ModuleBuffData SourceOf(ModuleBuffData variant) =>
        variant.GetParam("sourceId") is { } sourceId && GetVoByKey((int)sourceId.Value.FloatValue) is { } source
            ? source
            : throw new SerializationException($"Variant buff {variant.id} has no source buff.");
}
