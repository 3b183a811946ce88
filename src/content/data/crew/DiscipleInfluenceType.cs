namespace Skidova.Content;

/// <summary>The property of an ability that a crew member changes.</summary>
public enum DiscipleInfluenceType : byte
{
    Duration,
    Cooldown,
    InitialCooldown,
    Strength,
}
