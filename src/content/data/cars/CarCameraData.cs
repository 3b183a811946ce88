using Skidova.Content;

/// <summary>How a car's speed widens the battle camera's view.</summary>
[KeyOrder("baseFOV", "koefFOV")]
[CommonSerializable]
public sealed class CarCameraData
{
    /// <summary>Degrees; also the speed in km/h above which the view widens.</summary>
    public float baseFOV { get; set; }

    /// <summary>Degrees gained per km/h above <see cref="baseFOV"/>.</summary>
    public float koefFOV { get; set; }
}
