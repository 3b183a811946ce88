namespace Skidova.Content;

/// <summary>How an ability becomes usable.</summary>
public enum AbilityActivationType
{
    Cooldown,
    Charges,
    Event,
}
