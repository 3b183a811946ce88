namespace Skidova.Game.BattleUi;

/// <summary>Shows on the target's weapon that its damage is reduced.</summary>
public sealed class FXWeaponEffect : FXSoundBase
{
    private DynamicWeaponVisualModule? weaponModule;

    public override void Init(int effectId, object? initData)
    {
        base.Init(effectId, initData);
        weaponModule = (initData as PlayersPairingEffectData)?.TargetWeaponVisual;
        weaponModule?.PlayReducedDamageEffect();
    }

    public override void Deactivate(bool instant)
    {
        base.Deactivate(instant);
        weaponModule?.StopReducedDamageEffect();
        weaponModule = null;
    }
}
