namespace Skidova.Art;

/// <summary>
/// The plan of an arena. Team 0 starts in the south. All that matters to a fight is laid out for that half and
/// repeated half a turn round the centre, so that neither team is favoured. Start, respawn and coin points are in the
/// mode configs.
/// </summary>
public abstract class Arena(string name)
{
    /// <summary>The half side of the square that the minimap shows, which is the level's bounds in "levels".</summary>
    public const float Reach = 160;

    /// <summary>Above the respawn viewpoints. A car that is flown higher is lost.</summary>
    public const float Ceiling = 90;

    public static IReadOnlyList<Arena> All { get; } = [new Canyon(), new Dockyard()];

    public string Name => name;

    public string SceneName => $"arenas/{name}";

    public List<(Prop Prop, Spot Spot, float Scale)> Scenery { get; } = [];

    public List<(BuffZoneKind Kind, Spot Spot)> BuffZones { get; } = [];

    public List<(Spot Entry, Spot Exit)> Portals { get; } = [];

    /// <summary>Team 0's; the other team's stand opposite.</summary>
    public List<Spot> Banners { get; } = [];

    /// <summary>The corners (x, z) of the unseen wall, anticlockwise on the map.</summary>
    public abstract Vector2[] Boundary { get; }

    /// <summary>A car that falls below this height is lost.</summary>
    public abstract float Floor { get; }

    public abstract int AmbientSoundId { get; }

    /// <summary>Where the gallery's cameras stand, as drivers would.</summary>
    public abstract Spot[] Sights { get; }

    public abstract Atmosphere CreateAtmosphere();

    protected virtual float HeightAt(float x, float z) => 0;

    protected Spot At(float x, float z, float yaw = 0) => new(new Vector3(x, HeightAt(x, z), z), yaw);

    protected void Place(Prop prop, Spot spot = default, float scale = 1) => Scenery.Add((prop, spot, scale));

    protected void PlacePair(Prop prop, Spot spot = default, float scale = 1) => PlacePair(prop, prop, spot, scale);

    /// <summary>Two looks for one obstacle tell the halves apart.</summary>
    protected void PlacePair(Prop south, Prop north, Spot spot, float scale = 1)
    {
        Place(south, spot, scale);
        Place(north, spot.Opposite, scale);
    }

    protected void PlaceZones(BuffZoneKind kind, Spot spot) =>
        BuffZones.AddRange((kind, spot), (kind, spot.Opposite));

    protected void PlacePortals(Spot entry, Spot exit) =>
        Portals.AddRange((entry, exit), (entry.Opposite, exit.Opposite));
}
