namespace Skidova.Game.Combat;

/// <summary>Strips the car of its harmful buffs if an ally sent it, and otherwise of its helpful ones.</summary>
public sealed class DecourseImpact(ModuleImpactData impactData, ImpactContext context) : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData)
    {
        var category = Impacter?.Team == Context.Player.Team ? BuffCategory.Negative : BuffCategory.Positive;
        foreach (var buff in Context.Buffs.Buffs.FindAll(buff => buff.BuffData.category == category))
        {
            Context.RemoteController.RemoteRemoveBuff(buff.BuffData.id);
        }
    }
}
