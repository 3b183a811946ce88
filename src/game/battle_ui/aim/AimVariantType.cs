namespace Skidova.Game.BattleUi;

/// <summary>The kinds of reticle.</summary>
public enum AimVariantType
{
    None,
    Gatling,
    Shotgun,
    Sniper,
}
