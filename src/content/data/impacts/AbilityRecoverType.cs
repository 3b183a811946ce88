namespace Skidova.Content;

/// <summary>The events that give an ability charges back.</summary>
public enum AbilityRecoverType
{
    Time,
    Kill,
    Death,
    Damage,
    Assist,
}
