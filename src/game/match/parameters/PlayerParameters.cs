namespace Skidova.Game.Match;

/// <summary>A car's replicated health and armour.</summary>
public sealed record PlayerParameters
{
    public float Health { get; init; }

    public float Armor { get; init; }

    public float MaxHealth { get; init; }

    public float MaxArmor { get; init; }
}
