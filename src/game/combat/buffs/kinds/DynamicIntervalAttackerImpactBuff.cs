namespace Skidova.Game.Combat;

/// <summary>Applies an impact at those intervals at which the car's weapon is firing, but never at once.</summary>
public sealed class DynamicIntervalAttackerImpactBuff(
    ModuleBuffData buffData, PlayerRemoteController remoteController, DynamicWeaponModule? weapon)
    : DynamicIntervalImpactBuff(buffData, remoteController)
{
    private bool isListening;

    protected override bool IsConditionsSatisfied() => isListening && weapon is { Firing: true };

    protected override void OnActivated()
    {
        base.OnActivated();
        isListening = true;
    }

    protected override void StopListening() => isListening = false;
}
