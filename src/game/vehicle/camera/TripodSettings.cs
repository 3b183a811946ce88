namespace Skidova.Game.Vehicle;

/// <summary>Where the camera stands from its focus in one situation, and how fast it gets there.</summary>
public sealed class TripodSettings
{
    public float Distance { get; set; }

    public float Height { get; set; }

    /// <summary>The pitch, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>Metres a second.</summary>
    public float TransitionSpeed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; }

    public Vector3 Offset => new(0, Height, -Distance);

    public static TripodSettings From(IReadOnlyDictionary<string, float> values) => new()
    {
        Distance = values["carCameraDistance"],
        Height = values["carCameraHeight"],
        Rotation = values["carCameraRotation"],
        TransitionSpeed = values["transitionSpeed"],
        RotationSpeed = values["rotationSpeed"],
    };
}
