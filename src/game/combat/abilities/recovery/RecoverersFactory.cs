namespace Skidova.Game.Combat;

/// <summary>Makes the recoverer for a rule of the content.</summary>
public static class RecoverersFactory
{
    /// <summary>Rules for deaths and assists count kills too. Null for a rule of no known type.</summary>
    public static AbilityRecoverer? CreateRecoverer(AbilityRecoverData data, FightPlayer owner) => data.Type switch
    {
        AbilityRecoverType.Time => new TimeAbilityRecoverer(data.Value),
        AbilityRecoverType.Damage => new DamageAbilityRecoverer(data.Value),
        AbilityRecoverType.Kill or AbilityRecoverType.Death or AbilityRecoverType.Assist =>
            new KillAbilityRecoverer(data.Value, owner),
        _ => null,
    };
}
