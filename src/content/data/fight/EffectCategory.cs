/// <summary>The kinds of effect, each played by a service of its own.</summary>
public enum EffectCategory
{
    DamageEffect,
    AttackEffect,
    ContinuousEffect,
    DiscreteEffect,
    DiscreteCodeEffect,
    ContinuousCodeEffect,
}
