namespace Skidova.Game.BattleUi;

/// <summary>Shows on the target's weapon that its damage is reduced.</summary>
public sealed class FXWeaponEffect : FXSoundBase
{
    private DynamicWeaponVisualModule? weaponModule;
    private bool active;

    public override void Activate() => active = true;

    /// <param name="initData">Nothing, or the pairing whose target's weapon is weakened.</param>
    public override void Init(int effectId, object? initData)
    {
        var pairing = initData as PlayersPairingEffectData;
        base.Init(effectId, initData);
        weaponModule = pairing?.TargetWeaponVisual;
        weaponModule?.PlayReducedDamageEffect();
    }

    /// <summary>Once only: a stopped effect that is later taken back leaves the weapon alone.</summary>
    public override void Deactivate(bool instant)
    {
        if (active)
        {
            base.Deactivate(instant);
            weaponModule?.StopReducedDamageEffect();
            active = false;
        }
    }
}
