namespace Skidova.Game.Vehicle;

/// <summary>What the driver asks of a car in its launch flight. The axes run from -1 to 1.</summary>
public sealed class CannonCarInputData
{
    public static CannonCarInputData NoInput { get; } = new();

    public float HorizontalSteer { get; set; }
    public float VerticalSteer { get; set; }
}
