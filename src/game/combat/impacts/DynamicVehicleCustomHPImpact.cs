namespace Skidova.Game.Combat;

/// <summary>Heals or damages its targets by a share of the amount that came with it.</summary>
public sealed class DynamicVehicleCustomHPImpact(ModuleImpactData impactData, ImpactContext context)
    : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData)
    {
        var change = remoteData.AdditionalValue * ImpactData.RequireModificator("impactHPFactor");
        DamageTargets(ImpacterId, DamageInfoNet.FromHealthChange(change));
    }
}
