namespace Skidova.Game.Match;

/// <summary>What one opponent has lately done to the own car.</summary>
public sealed class DamageReceivedInfo(int damageDealerId)
{
    public int DamageDealerId => damageDealerId;

    public int DamageAmount { get; set; }

    public double LastDamageTime { get; set; }

    /// <summary>The score of his assist, once the car is destroyed.</summary>
    public short ScoreForDamage { get; set; }

    /// <summary>The assist counts as a kill.</summary>
    public bool IsCritical { get; set; }
}
