/*
 * Between Start and Stop, listens to counted frags and passes a fixed charge to the Recharger for
 * the owner's.
 */
namespace Skidova.Game.Combat;

/// <summary>Adds charge for each of the owner's kills.</summary>
public sealed class KillAbilityRecoverer(float chargePerKill, FightPlayer owner)
    : AbilityRecoverer(AbilityRecovererType.Active)
{
    public override void Start() => EventsManager.Instance.GetEvent<FragCountedEvent>().Subscribe(OnFrag);

    public override void Stop() => EventsManager.Instance.GetEvent<FragCountedEvent>().Unsubscribe(OnFrag);

    private void OnFrag(FragCountedEvent.Args frag)
    {
        // The event names its killer, and frags by other players must not charge this ability.
        if (frag.KillerId == owner.FightId)
        {
            FireRecoverEvent(chargePerKill);
        }
    }
}
