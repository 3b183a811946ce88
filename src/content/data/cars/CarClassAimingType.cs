namespace Skidova.Content;

/// <summary>How much a class of cars is helped with aiming.</summary>
public enum CarClassAimingType
{
    Auto,
    Assistance,
}
