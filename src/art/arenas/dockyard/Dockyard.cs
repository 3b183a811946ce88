/*
 * Lays out the dockyard by placing the props of DockGround, DockProps and Harbour at chosen spots.
 * Most things are given once, for one half, and PlacePair supplies the other side; Place is for
 * what already covers both halves or stands alone. Positions are plain numbers that depend on the
 * pier's outline and on each other, so moving a stack or a slip means moving what leans on it.
 */
namespace Skidova.Art;

/// <summary>
/// A frozen pier at dusk, with the sea on both flanks: lanes between container stacks, a raised loading deck across
/// the middle, and on each quay a slip of open water to jump.
/// </summary>
internal sealed class Dockyard : Arena
{
    public Dockyard()
        : base("dockyard")
    {
        // Pier, deck and litter are modelled whole, so they are placed once; the markings and
        // parapets below hold one half and need the pair.
        Place(DockGround.Pier);
        Place(DockGround.Deck);
        Place(DockGround.Litter);
        PlacePair(DockGround.Markings);
        PlacePair(DockGround.Parapets);
        LayOutHarbour();
        LayOutYard();

        PlacePair(TrackProps.StartGantry, At(0, -112));
        // This ramp and the next face each other across the western slip, which runs from z = -56
        // to -40; each spot lies 1.2 m back from the edge.
        PlacePair(TrackProps.Ramp, At(-100, -57.2f));
        PlacePair(TrackProps.Ramp, At(-78, -38.8f, 180));
        PlacePair(TrackProps.Ramp, At(27, -24));
        PlaceZones(BuffZoneKind.Repair, At(62, -58));
        PlaceZones(BuffZoneKind.Speed, At(-100, -96));
        // The spot lies on the level top of the deck, so it is raised with it.
        PlaceZones(BuffZoneKind.Damage, At(-28, 0).Raised(DockGround.DeckHeight));
        PlaceZones(BuffZoneKind.Armor, At(104, -34));
        PlacePortals(At(66, -124, 90), At(-104, 22, 160));
        // The last two banners stand on container stacks from LayOutYard, whose tops are at 2 and
        // 3 tiers of 3.5 m, hence 7 and 10.5. Change them together.
        Banners.AddRange(At(-40, -112), At(40, -112), At(-34, -74).Raised(7), At(44, -76).Raised(10.5f));
    }

    /// <summary>
    /// The pier's outer rectangle, with the slips inside it.
    /// </summary>
    public override Vector2[] Boundary { get; } = Outline.Of((120, -144), (120, 144), (-120, 144), (-120, -144));

    public override float Floor => DockGround.SeaLevel + 0.5f;

    public override int AmbientSoundId => 91;

    public override Spot[] Sights =>
        [At(-4, -102, 8), At(-104, -112, 10), At(-24, 2, 75).Raised(DockGround.DeckHeight)];

    public override Atmosphere CreateAtmosphere() => new()
    {
        Zenith = Color.Hex(0x23286A),
        Horizon = Color.Hex(0xD58FA6),
        SunDirection = new Vector3(-0.85f, -0.34f, -0.3f),
        Sun = new Color(0.85f, 0.52f, 0.26f),
        SkyLight = new Color(0.57f, 0.66f, 0.86f),
        GroundLight = new Color(0.48f, 0.48f, 0.68f),
        HazeStart = 70,
        HazeEnd = 900,
        ShadowRadius = 200,
    };

    private void LayOutHarbour()
    {
        Place(Harbour.Sea);
        Place(Harbour.Mountains);
        Place(Harbour.Lighthouse, At(190, 120));
        // The hull is 14 m wide to each side, so its flank lies at x = 124, 4 m off the quay.
        PlacePair(Harbour.Ship(Color.Hex(0xB83A3A)), Harbour.Ship(Color.Hex(0x1F6F86)), At(138, -66));
        PlacePair(Harbour.Sheds(Color.Hex(0x9C5148)), Harbour.Sheds(Color.Hex(0x4B7391)), At(0, -144));
        PlacePair(DockProps.QuayCrane(Color.Hex(0xE8632E)), DockProps.QuayCrane(Color.Hex(0x39B5AE)), At(104, -78));
    }

    private void LayOutYard()
    {
        (Spot Spot, int Rows, int Tiers)[] stacks =
        [
            (At(-34, -74), 3, 2), (At(44, -76, 90), 2, 3), (At(74, -100), 4, 2), (At(78, -36, 90), 2, 2),
            (At(-20, -40, 65), 1, 1), (At(16, -62, 160), 1, 1), (At(-58, -72, 90), 2, 1),
        ];
        foreach (var (index, (spot, rows, tiers)) in stacks.Index())
        {
            // The index seeds the colours, and adding 20 gives the opposite stack others. With
            // seven stacks the seeds 0 to 6 and 20 to 26 do not meet.
            PlacePair(DockProps.Containers(rows, tiers, index), DockProps.Containers(rows, tiers, index + 20), spot);
        }

        PlacePair(DockProps.YardCrane, At(40, 0));
        PlacePair(DockProps.FuelTank, At(-72, -112));
        PlacePair(DockProps.Crates, At(52, -30, 20));
        PlacePair(DockProps.Crates, At(-58, -24, 70));
        PlacePair(DockProps.Snowdrift, At(-14, -68));
        PlacePair(DockProps.Snowdrift, At(100, -122, 40), 1.2f);
        foreach (var spot in (Spot[])[At(-42, -24), At(44, -54, 60), At(-86, -90, 120), At(86, -16, 200)])
        {
            PlacePair(DockProps.Firs, spot);
        }

        // Lamps stand against something solid, so that nobody is stopped by a pole in the open.
        Spot[] lamps =
        [
            At(-28.4f, -74, 90), At(36.9f, -76, -90), At(66.6f, -100, -90), At(78, -32, 0), At(-71, -48, 90),
            At(-14, -12.4f, 180), At(119.4f, -20, -90), At(119.4f, -116, -90), At(-119.4f, -84, 90),
            At(-119.4f, -16, 90), At(-50, -143.4f), At(50, -143.4f),
        ];
        // A lamp's yaw turns its arm away from its support: the first stands 0.35 m off the stack
        // whose side is at x = -28.75 and leans toward +x.
        foreach (var spot in lamps)
        {
            PlacePair(DockProps.Lamp, spot);
        }
    }
}
