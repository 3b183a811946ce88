namespace Skidova.Game.Combat;

/// <summary>Asks to keep one ability's charge line and cooldown window in the room.</summary>
public sealed class CarAbilitiesStateChangedCommand : EventBase<CarAbilitiesStateChangedCommand.Args>
{
    public readonly record struct Args(
        int PlayerId,
        int CarIndex,
        int AbilityIndex,
        float StartRecoveryCharge,
        float StartRecoveryTime,
        float StartCooldownTime,
        float FinishCooldownTime);
}
