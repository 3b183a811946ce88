namespace Skidova.Game.Vehicle;

/// <summary>The sides of a car on which a wheel touches the ground.</summary>
[Flags]
public enum CarSides
{
    None = 0,
    Left = 1,
    Right = 2,
    Rear = 4,
    Front = 8,
}
