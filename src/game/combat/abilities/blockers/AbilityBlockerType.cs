namespace Skidova.Game.Combat;

/// <summary>The reasons for which an ability cannot be used.</summary>
public enum AbilityBlockerType
{
    Silence,
    NoTargets,
    Cooldown,
    Charges,
}
