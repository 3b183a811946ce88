namespace Skidova.Game.Combat;

/// <summary>Damages its targets in the name of the car that it was addressed to.</summary>
public sealed class DynamicVehicleAOEImpact(ModuleImpactData impactData, ImpactContext context)
    : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData) =>
        DamageTargets(Context.Player.FightId, DamageInfoNet.ToPoints(ReadStrength("damageParamName")));
}
