/*
 * Passes the weapon's events on as the reticle's own and reads the aim and fire ratio live from
 * the weapon and the TargetController. Init attaches it and DeInit detaches it; outside that span
 * there is no aim and the ratio is 0.
 */
namespace Skidova.Game.Combat;

/// <summary>Feeds the reticle from the own weapon and its target.</summary>
public sealed class BattleAimHandle : AimVariantHandleBase
{
    private DynamicWeaponModule? weapon;
    private TargetController? targetController;

    public void Init(DynamicWeaponModule weapon, TargetController targetController)
    {
        // A second Init is ignored, even for another weapon, so events are not subscribed twice.
        // Call DeInit first to change weapons.
        if (this.weapon is not null)
        {
            return;
        }

        this.weapon = weapon;
        this.targetController = targetController;
        weapon.ShotMade += OnShotMade;
        weapon.FireSequenceBegin += OnFireSequenceBegin;
        weapon.FireSequenceEnd += PublishFireSequenceEnd;
    }

    public void DeInit()
    {
        if (weapon is null)
        {
            return;
        }

        weapon.ShotMade -= OnShotMade;
        weapon.FireSequenceBegin -= OnFireSequenceBegin;
        weapon.FireSequenceEnd -= PublishFireSequenceEnd;
        weapon = null;
        targetController = null;
    }

    public override Transform? GetCurrentAim() => targetController?.Target?.Actor?.Transform;

    public override float GetFireRate() => GetFireRatio();

    public override float GetFireRatio() => weapon?.FireRatio ?? 0;

    /// <summary>
    /// Drops the argument, as the reticle's event has none; being a named method, it can be
    /// unsubscribed in DeInit.
    /// </summary>
    private void OnShotMade(int targetId) => PublishShotMade();

    private void OnFireSequenceBegin(FightPlayer target) => PublishFireSequenceBegin();
}
