namespace Skidova.Game.Combat;

/// <summary>A hit as its causer asks for it and as it crosses the network. Negative values heal.</summary>
public sealed class DamageInfoNet
{
    public int TargetId { get; set; }

    public int CauserId { get; set; }

    /// <summary>The weapon's module id, or one of the two ids that <see cref="DynamicDamageModule"/> names.</summary>
    public int WeaponId { get; set; }

    public short HealthDamage { get; set; }

    public short ArmorDamage { get; set; }

    public bool IsCritical { get; set; }

    /// <summary>Truncates toward zero, and saturates so that a huge hit never wraps round into a heal.</summary>
    public static short ToPoints(float damage) => (short)Math.Clamp(damage, short.MinValue, short.MaxValue);

    /// <summary>
    /// The points of a change of health, where a positive change heals. The change is held to 16 bits before it is
    /// negated, so the largest heal is 32767 and the largest damage stays one instead of wrapping round.
    /// </summary>
    public static short FromHealthChange(float change) => ToPoints(-Math.Clamp(change, short.MinValue, short.MaxValue));
}
