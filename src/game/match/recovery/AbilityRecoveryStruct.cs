namespace Skidova.Game.Match;

/// <summary>One ability's charge line and cooldown window as they travel; times are on the fight clock.</summary>
public readonly record struct AbilityRecoveryStruct(
    int PlayerId,
    int CarIndex,
    int AbilityIndex,
    float StartRecoveryCharge,
    float StartRecoveryTime,
    float StartCooldownTime,
    float FinishCooldownTime);
