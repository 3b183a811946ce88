/*
 * Holds a single flag, so one Unblock ends the silence however often Block was called, and Deinit
 * clears it silently.
 */
namespace Skidova.Game.Combat;

/// <summary>Blocks while a buff silences the car.</summary>
public sealed class SilenceAbilityBlocker() : AbilityBlocker(AbilityBlockerType.Silence, priority: 0)
{
    public void Block() => ToggleBlock(true);

    public void Unblock() => ToggleBlock(false);

    public void ToggleBlock(bool newBlockedState) => SetBlocked(newBlockedState);

    public override void Deinit() => ResetBlocked();
}
