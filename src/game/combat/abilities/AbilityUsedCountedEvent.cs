namespace Skidova.Game.Combat;

/// <summary>The local player used an ability that had something to act on.</summary>
public sealed class AbilityUsedCountedEvent : EventBase<AbilityUsedCountedEvent.Args>
{
    public readonly record struct Args(ModuleImpactData Ability, int TargetsCount);
}
