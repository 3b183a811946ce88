namespace Skidova.Game.Combat;

/// <summary>A close-range weapon.</summary>
public sealed class DynamicShotgunModule(
    int causerId, DynamicWeaponAimSystem aimSystem, FightPlayersController players, int moduleId)
    : DynamicWeaponModule(causerId, aimSystem, players, moduleId);
