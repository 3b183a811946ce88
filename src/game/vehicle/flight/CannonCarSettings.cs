namespace Skidova.Game.Vehicle;

/// <summary>How one car handles in its launch flight, in metres and seconds.</summary>
public sealed record CannonCarSettings
{
    public static CannonCarSettings Default { get; } = new();

    public float ForwardAcceleration { get; init; } = 150;
    public float TurnStrengthHorizontal { get; init; } = 10;
    public float TurnStrengthVertical { get; init; } = 10;
    public float MovementDrag { get; init; } = 2;
    public float AngularDrag { get; init; } = 10;
    public float MaxVelocity { get; init; } = 150;

    /// <summary>The height below which the car has landed.</summary>
    public float GroundCheckHeight { get; init; } = 1;

    /// <summary>The height below which the heading freezes and the car levels out.</summary>
    public float AlignCheckHeight { get; init; } = 15;

    public float AlignTorqueX { get; init; } = 100;
}
