/*
 * Resolves the record's buff names once, then sends each buff to every target through that
 * target's own remote controller.
 */
namespace Skidova.Game.Combat;

/// <summary>Gives its targets buffs.</summary>
public sealed class DynamicVehicleAddBuffImpact(ModuleImpactData impactData, ImpactContext context)
    : ImpactBase(impactData, context)
{
    protected override void Act(RemoteImpactData remoteData)
    {
        // OfType drops the null of an absent buffId, so a record may use the single name, the list
        // or both. A name given in both is sent twice.
        var buffs = ImpactData.Texts("buffsIds")
            .Prepend(ImpactData.FindText("buffId"))
            .OfType<string>()
            .Select(EquipmentParams.BuffNamed)
            .ToList();
        var timeName = ImpactData.FindText("buffTimeParamName");
        foreach (var target in FindTargets())
        {
            foreach (var buff in buffs)
            {
                var time = Impacter.FindModificator(timeName) ?? buff.duration;
                target.FightPlayerSystems?.PlayerRemoteController.RemoteAddBuff(buff.id, time, ImpacterId);
                if (ImpactData.FindEffect("raycastEffectId") is { } effectId)
                {
                    Context.RemoteController.PlayEffect(effectId, ImpacterId, target.FightId);
                }
            }
        }
    }
}
