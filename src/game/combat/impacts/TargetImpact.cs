namespace Skidova.Game.Combat;

/// <summary>Passes further impacts on to its targets, whose own clients run them.</summary>
public sealed class TargetImpact(ModuleImpactData impactData, ImpactContext context) : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData)
    {
        var targets = FindTargets();
        foreach (var impact in ImpactData.Texts("targetImpacts").Select(EquipmentParams.ImpactNamed))
        {
            foreach (var target in targets)
            {
                target.FightPlayerSystems?.PlayerRemoteController.RemoteApplyImpact(impact.id, new(ImpacterId));
            }
        }
    }
}
