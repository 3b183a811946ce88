namespace Skidova.Game.Match;

/// <summary>What one opponent has lately done to the own car. The records are pooled and reset for reuse.</summary>
public sealed class DamageReceivedInfo
{
    public int DamageDealerId { get; set; }

    public int DamageAmount { get; set; }

    public double LastDamageTime { get; set; }

    /// <summary>The score of his assist, once the car is destroyed.</summary>
    public short ScoreForDamage { get; set; }

    /// <summary>The assist counts as a kill.</summary>
    public bool IsCritical { get; set; }

    public void Reset()
    {
        DamageDealerId = 0;
        DamageAmount = 0;
        LastDamageTime = 0;
        ScoreForDamage = 0;
        IsCritical = false;
    }
}
