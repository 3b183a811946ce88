namespace Skidova.Game.Combat;

/// <summary>One part of a car in battle. It is made once per match and initialized for each life.</summary>
public abstract class ModuleBase(int moduleId)
{
    private readonly ModuleModificatorData? moduleModificators =
        ContentManager.Instance.Map.ModuleModificatorStorage.GetVoByKey(moduleId);

    public EquipmentType EquipmentType => moduleModificators?.equipmentType ?? EquipmentType.UnknownEquipmentType;

    public EquipmentCategory EquipmentCategory => moduleModificators?.equipmentCategory ?? EquipmentCategory.Common;

    public int ModuleId => moduleModificators?.id ?? moduleId;

    /// <summary>Null when the module storage has no record with this id.</summary>
    protected ModuleModificatorData? ModuleModificators => moduleModificators;

    /// <summary>Follows each recalculation of the values that buffs change.</summary>
    public virtual void UpdateModificators(ParameterHeap heap)
    {
    }

    /// <summary>Follows each recalculation of the car's base values.</summary>
    public virtual void UpdateParameters(ParameterHeap heap)
    {
    }

    public virtual void Init()
    {
    }

    /// <summary>May come without an <see cref="Init"/> before it, when the match is cleared.</summary>
    public virtual void Deinit()
    {
    }

    public virtual void DynamicUpdate()
    {
    }

    /// <summary>A car has at most one module for each key.</summary>
    public virtual Type GetModuleKey() => GetType();
}
