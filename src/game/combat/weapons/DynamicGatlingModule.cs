namespace Skidova.Game.Combat;

/// <summary>A rapid-fire weapon.</summary>
public sealed class DynamicGatlingModule(
    int causerId, DynamicWeaponAimSystem aimSystem, FightPlayersController players, int moduleId)
    : DynamicWeaponModule(causerId, aimSystem, players, moduleId);
