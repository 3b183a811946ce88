/*
 * Lays out the canyon by filling the lists of its base class in the constructor. Positions mostly
 * come from At, which takes the height from CanyonGround, so things stand on the ground as it is
 * drawn. The pair methods turn a spot half a turn and keep its height, which fits only because the
 * relief is equal at (x, z) and (-x, -z).
 */
namespace Skidova.Art;

/// <summary>
/// A sunny bowl of red rock: a low mound in the middle, a ring road through two stone arches, a dry wash before each
/// start, and a high shelf on either flank.
/// </summary>
internal sealed class Canyon : Arena
{
    public Canyon()
        : base("canyon")
    {
        Place(CanyonGround.Floor);
        Place(CanyonGround.Road);
        Place(CanyonGround.Litter);
        Place(CanyonRocks.Rim);
        Place(CanyonRocks.Horizon);
        LayOutRocks();
        LayOutRelics();
        LayOutPlants();

        PlacePair(TrackProps.StartGantry, At(0, -112));
        PlacePair(TrackProps.Ramp, At(22, -62, -12));
        PlacePair(TrackProps.Ramp, At(96, -24, -100));
        PlaceZones(BuffZoneKind.Repair, At(CanyonGround.WashPad));
        // This pad and the arch pad lie on the road, so their zones are raised by as much as the
        // road is, or it would cover them.
        PlaceZones(BuffZoneKind.Speed, At(CanyonGround.RoadPad).Raised(CanyonGround.RoadLift));
        PlaceZones(BuffZoneKind.Damage, At(CanyonGround.ShelfPad));
        PlaceZones(BuffZoneKind.Armor, At(CanyonGround.ArchPad).Raised(CanyonGround.RoadLift));
        PlacePortals(At(-62, -112, -110), At(CanyonGround.PortalPad));
        // The last two banners stand on the buttes of LayOutRocks, at the same x and z. Their
        // lifts of 23 and 29.5 go with the butte heights 24 and 30, so move or resize them
        // together.
        Banners.AddRange(At(-40, -112), At(40, -112), At(-38, -28).Raised(23), At(72, -88).Raised(29.5f));
    }

    public override Vector2[] Boundary => CanyonRocks.RimFoot;

    public override float Floor => -12;

    public override int AmbientSoundId => 90;

    public override Spot[] Sights => [At(6, -110, 6), At(52, -62, 12), At(88, 50, -128)];

    public override Atmosphere CreateAtmosphere() => new()
    {
        Zenith = Color.Hex(0x2F7AD6),
        Horizon = Color.Hex(0xF8DDBA),
        SunDirection = new Vector3(0.7f, -0.66f, 0.25f),
        SkyLight = new Color(0.63f, 0.57f, 0.76f),
        GroundLight = new Color(0.62f, 0.46f, 0.44f),
        Sun = new Color(0.6f, 0.6f, 0.38f),
        HazeStart = 70,
        HazeEnd = 900,
        ShadowRadius = 190,
    };

    protected override float HeightAt(float x, float z) => CanyonGround.HeightAt(x, z);

    /// <summary>
    /// The pad's Y is the arena's z.
    /// </summary>
    private Spot At(Vector2 pad) => At(pad.X, pad.Y);

    private void LayOutRocks()
    {
        PlacePair(CanyonRocks.Butte(seed: 3, radius: 11, height: 24), At(-38, -28));
        PlacePair(CanyonRocks.Butte(seed: 8, radius: 15, height: 30), At(72, -88));
        PlacePair(CanyonRocks.Hoodoo, At(-94, -72));
        PlacePair(CanyonRocks.Hoodoo, At(-22, -66, 70), 0.55f);
        // Height 0 is given outright: ArchPad levels the ground here, and the relief at its centre
        // is 0.
        PlacePair(CanyonRocks.Arch, new Spot(new Vector3(64, 0, 0)));
        PlacePair(CanyonRocks.Boulders, At(17, -13, 30));
        PlacePair(CanyonRocks.Boulders, At(-86, -34, 100), 1.2f);
        PlacePair(CanyonRocks.Boulders, At(-46, -92, 200), 0.9f);
        PlacePair(CanyonRocks.Boulders, At(86, -52, 290), 1.1f);
    }

    private void LayOutRelics()
    {
        // The looks differ but both props have the same solid block, so neither team gets better
        // cover. The buses below differ only in paint.
        PlacePair(CanyonProps.WaterTower, CanyonProps.Derrick, At(46, -126, 20));
        PlacePair(CanyonProps.Windmill, At(137, -8, -90));
        PlacePair(CanyonProps.Bus(Color.Hex(0x3FA7A0)), CanyonProps.Bus(Color.Hex(0xE9B63C)), At(-6, -42, 75));
    }

    private void LayOutPlants()
    {
        Spot[] thickets = [At(38, -24), At(-52, -40, 50), At(104, -60, 110), At(-108, -40, 170), At(-10, -20, 230)];
        foreach (var spot in thickets)
        {
            PlacePair(CanyonProps.Thicket, spot);
        }

        // Cacti keep to the feet of the rocks, where they are in nobody's way.
        var random = new Random(5);
        Vector2[] feet = [new(-27, -33), new(-44, -17), new(57, -93), new(78, -73), new(-89, -76), new(21, -16)];
        // Every third of the first 36 boundary corners also gets a cactus, pulled 1.5 percent
        // toward the centre to stand inside the wall.
        foreach (var foot in feet.Concat(Boundary.Where((_, i) => i % 3 == 0 && i < 36).Select(each => each * 0.985f)))
        {
            // The fixed seed repeats the same layout on every run. Each foot draws a heading, then
            // a scale from 0.8 to 1.4, so a foot added early in the list changes the cacti after
            // it.
            PlacePair(CanyonProps.Cactus, At(foot.X, foot.Y, random.Next(360)), 0.8f + random.NextSingle() * 0.6f);
        }
    }
}
