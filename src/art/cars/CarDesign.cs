namespace Skidova.Art;

/// <summary>All that sets one car's models apart, in metres, with the ground at y = 0 and the nose toward +z.</summary>
/// <param name="Name">The car's folder among the resources.</param>
internal sealed record CarDesign(string Name)
{
    public static IReadOnlyList<CarDesign> All { get; } =
        [Jackal.Design, Bulwark.Design, Viper.Design, Mule.Design, Brawler.Design, Longhorn.Design];

    /// <summary>The outer measures, without the weapon.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Everything that leans in a turn.</summary>
    public required Mesh Hull { get; init; }

    public required Axle Front { get; init; }

    public required Axle Rear { get; init; }

    public required WeaponDesign Weapon { get; init; }

    public required Vector3 WeaponMount { get; init; }

    /// <summary>Where exhaust flames and dropped things leave the car.</summary>
    public required Vector3 Trunk { get; init; }
}
