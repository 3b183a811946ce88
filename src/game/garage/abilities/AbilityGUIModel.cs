namespace Skidova.Game.Garage;

/// <summary>The ability that a slot or a list item carries.</summary>
public sealed record AbilityGUIModel(ModuleImpactData InstanceData)
{
    public int Picture => InstanceData.ImpactViewData!.impactPicture;
}
