/*
 * Between Start and Stop, turns each weapon hit into a share of a charge for the Recharger to add.
 */
namespace Skidova.Game.Combat;

/// <summary>Adds charge for the damage that the own weapon deals.</summary>
public sealed class DamageAbilityRecoverer(float damagePerCharge) : AbilityRecoverer(AbilityRecovererType.Active)
{
    public override void Start() => EventsManager.Instance.GetEvent<WeaponDamageInflictedEvent>().Subscribe(OnHit);

    public override void Stop() => EventsManager.Instance.GetEvent<WeaponDamageInflictedEvent>().Unsubscribe(OnHit);

    /// <summary>
    /// With 200 damage per charge, a hit of 50 or -50 adds 0.25.
    /// </summary>
    private void OnHit(WeaponDamageInflictedEvent.Args hit) => FireRecoverEvent(Math.Abs(hit.Damage) / damagePerCharge);
}
