namespace Skidova.Game.Combat;

/// <summary>Heals its targets by a fixed amount, or damages them if that is negative.</summary>
public sealed class DynamicVehicleHPImpact(ModuleImpactData impactData, ImpactContext context)
    : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData) =>
        DamageTargets(ImpacterId, DamageInfoNet.FromHealthChange(ReadStrength("deltaHpParamName")));
}
