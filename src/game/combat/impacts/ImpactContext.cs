namespace Skidova.Game.Combat;

/// <summary>The car that an impact was addressed to, and the systems through which it acts.</summary>
public sealed record ImpactContext(
    FightPlayer Player,
    PlayerRemoteController RemoteController,
    FightPlayersController Players,
    TargetCalculatorSystem TargetCalculator,
    BuffsController Buffs,
    AbilitiesActivationSystem Abilities);
