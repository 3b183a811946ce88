namespace Skidova.Game.Match;

/// <summary>The replicated health and armour of one car.</summary>
public sealed record PlayerParameters
{
    public float Health { get; set; }
    public float Armor { get; set; }
    public float MaxHealth { get; set; }
    public float MaxArmor { get; set; }
}
