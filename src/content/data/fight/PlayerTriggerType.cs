namespace Skidova.Content;

/// <summary>The values that a trigger can watch.</summary>
public enum PlayerTriggerType
{
    HealthTrigger,
}
