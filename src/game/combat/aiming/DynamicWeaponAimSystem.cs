namespace Skidova.Game.Combat;

/// <summary>Tells the weapon and the turret when the target changes; a switch is a loss and then a find.</summary>
public sealed class DynamicWeaponAimSystem(TargetController targetController) : ControlSystemBase
{
    private FightPlayer? previousTarget;
    private bool isNewLife;

    public event Action<FightPlayer>? AimFound;

    public event Action? AimLost;

    public override void Init() => isNewLife = true;

    public override void DynamicUpdate()
    {
        var target = targetController.Target is { HasActor: true } living ? living : null;

        // The weapon stopped at the death, so even the same target has to be found again.
        if (previousTarget is not null && (previousTarget != target || isNewLife))
        {
            previousTarget = null;
            AimLost?.Invoke();
        }

        isNewLife = false;
        if (previousTarget is null && target is not null)
        {
            previousTarget = target;
            AimFound?.Invoke(target);
        }
    }
}
