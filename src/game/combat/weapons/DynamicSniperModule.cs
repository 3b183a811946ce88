namespace Skidova.Game.Combat;

/// <summary>A long-range weapon.</summary>
public sealed class DynamicSniperModule(
    int causerId, DynamicWeaponAimSystem aimSystem, FightPlayersController players, int moduleId)
    : DynamicWeaponModule(causerId, aimSystem, players, moduleId);
