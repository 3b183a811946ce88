namespace Skidova.Game.Combat;

/// <summary>An impact that the player fires with a button.</summary>
public class DynamicAbility(int impactId, FightPlayer owner, int index)
{
    public event Action<DynamicAbility>? AbilityUsed;

    public int ImpactId => impactId;

    public ModuleImpactData ImpactData { get; } = ContentManager.Instance.Map.ModuleImpactStorage[impactId];

    public FightPlayer Owner => owner;

    /// <summary>The slot, from 1.</summary>
    public int Index => index;

    public bool CanHaveMultipleTargets =>
        ImpactData.targetType is AbilityTargetType.AoeFromMe or AbilityTargetType.Team;

    public bool CanHaveMultipleCharges =>
        ImpactData.activationData is { } data
        && MathF.Floor(data.MaxCharges / data.ChargesPerUsage) > 1;

    /// <summary>Checks nothing: the caller asks the ability's watcher first.</summary>
    public virtual void Use() => AbilityUsed?.Invoke(this);
}
