namespace Skidova.Game.Combat;

/// <summary>Ends the cooldowns of the car's abilities.</summary>
public sealed class RefillImpact(ModuleImpactData impactData, ImpactContext context) : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData) => Context.Abilities.RefillAbilities();
}
