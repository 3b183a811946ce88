/*
 * Works out which props stand beside the tutorial's road, and where. The constructor fills Pieces
 * through the LayOut methods, and TutorialScene turns each entry into a drawn object. The random
 * choices share one generator with a fixed seed, so the layout is the same on each run, but
 * adding, removing or reordering a draw shifts the random pieces that come after it. Places are
 * reckoned from the route's points, so much of the scenery follows when the route is moved.
 */
using static Skidova.Art.TutorialRoute;

namespace Skidova.Art;

/// <summary>What stands beside the tutorial's road: a green valley between buttes, closed by a ridge.</summary>
internal sealed class TutorialScenery
{
    private readonly Random random = new(3);
    /// <summary>
    /// Three shapes serve for all the buttes here; PlaceButte varies them by turn and scale.
    /// </summary>
    private readonly Prop[] buttes =
    [
        CanyonRocks.Butte(seed: 3, radius: 22, height: 26),
        CanyonRocks.Butte(seed: 8, radius: 24, height: 38),
        CanyonRocks.Butte(seed: 5, radius: 20, height: 48),
    ];

    /// <summary>
    /// Indexed by side as well as by number: entry 0 is amber, entry 1 is blue.
    /// </summary>
    private readonly Prop[] flags = [TutorialProps.Flag(TrackProps.Amber), TutorialProps.Flag(Color.Hex(0x2EC5FF))];

    public TutorialScenery()
    {
        // The ground's pieces go to the origin unturned and unscaled, so their shapes must already
        // be in the track's coordinates.
        Place(TutorialGround.Floor, default);
        Place(TutorialGround.Markings, default);
        Place(TutorialGround.Litter, default);
        LayOutValley();
        LayOutVerges();
        LayOutLandmarks();
        LayOutRange();
    }

    public List<(Prop Prop, Spot Spot, float Scale)> Pieces { get; } = [];

    private void Place(Prop prop, Vector3 position, float yaw = 0, float scale = 1) =>
        Pieces.Add((prop, new Spot(position, yaw), scale));

    private void PlaceButte(Vector3 foot, float scale) =>
        Place(buttes[random.Next(buttes.Length)], foot, random.Next(360), scale);

    private void LayOutValley()
    {
        // Gives 17 rows, from -290 to 286, each with an inner and an outer butte on both sides.
        for (var z = -290; z <= 290; z += 36)
        {
            // The road's X at the point nearest to this row. The inner buttes are measured from
            // it, 70 to 89 away, so the valley bends with the road.
            var middle = Road.MinBy(point => MathF.Abs(point.Z - z)).X;
            foreach (var side in (int[])[-1, 1])
            {
                PlaceButte(new(middle + (side * random.Next(70, 90)), 0, z + random.Next(12)), 0.9f);
                // The outer buttes ignore the road. Stretching z by 1.7 spreads them from -493 to
                // about 486, beyond both ends of the inner rows.
                PlaceButte(new(side * random.Next(170, 330), 0, z * 1.7f), 1.4f + random.NextSingle());
            }
        }

        // The ridge that only the portal crosses, and the head of the valley.
        for (var i = -2; i <= 2; i++)
        {
            // The middle butte stands 33 beyond the portal and the outermost 25, so the ridge
            // curves round it. Radii of 20 or more at steps of 30 make neighbours overlap and
            // leave no gap.
            PlaceButte(Portal + new Vector3(i * 30, 0, 33 - (Math.Abs(i) * 4)), 1);
            PlaceButte(FiringPoint + new Vector3(i * 42, 0, 125 - (Math.Abs(i) * 20)), 1.2f);
        }
    }

    private void LayOutVerges()
    {
        // Stops two points short of either end, because the turn is measured from i - 2 to i + 2.
        for (var i = 2; i < Road.Length - 2; i++)
        {
            var turn = Mathx.DeltaAngle(Beside(Road, i - 2, 0).Yaw, Beside(Road, i + 2, 0).Yaw);
            var side = i % 2 == 0 ? 1 : -1;
            // In a bend, even points get a prop on the outer side: a sign at 8, tyres at 10, a
            // sign at 12. On the straight, every fifth point gets a flag; point 5 has side -1 and
            // blue, point 10 has side 1 and amber, so each side keeps its colour.
            if (MathF.Abs(turn) > 4 && i % 2 == 0)
            {
                var outside = Beside(Road, i, -Mathx.Sign(turn) * 10.5f);
                var isSign = i % 4 == 0;
                var prop = isSign ? TutorialProps.BendSign : TutorialProps.Tyres;
                Place(prop, outside.Position, outside.Yaw + (isSign && turn < 0 ? 180 : 0));
            }
            else if (MathF.Abs(turn) <= 4 && i % 5 == 0)
            {
                Place(flags[i % 2], Beside(Road, i, side * 10).Position, side > 0 ? 0 : 180);
            }

            // Independent of the branches above, so a point can have both. At 19 to 31 from the
            // road, the wild pieces stand well behind the signs and flags. Cactus is listed twice
            // to come up half the time.
            if (i % 3 == 0)
            {
                Prop[] wild = [CanyonProps.Cactus, CanyonProps.Thicket, CanyonProps.Cactus, CanyonRocks.Boulders];
                var place = Beside(Road, i, side * random.Next(19, 32)).Position;
                Place(wild[random.Next(wild.Length)], place, random.Next(360), 0.6f + (0.5f * random.NextSingle()));
            }
        }
    }

    /// <summary>
    /// Nothing here draws from the generator, so landmarks can be changed without disturbing the
    /// random pieces.
    /// </summary>
    private void LayOutLandmarks()
    {
        Place(TrackProps.StartGantry, Start + Ahead(22) + (Vector3.Down * 0.1f), scale: 0.6f);
        Place(CanyonProps.Bus(Color.Hex(0x3FA7A0)), Start + new Vector3(-16, 0, 34), -15);
        Place(CanyonProps.WaterTower, ForwardGoal + new Vector3(12, 0, 46));
        Place(CanyonProps.Windmill, LeftGoal + new Vector3(-34, 0, 14), 120);
        Place(CanyonRocks.Hoodoo, LeftGoal + new Vector3(26, 0, 34));
        Place(CanyonRocks.Arch, SpeedZone + Ahead(34));
        Place(CanyonRocks.Hoodoo, Portal + new Vector3(-19, 0, 0), 40, 0.6f);
        Place(CanyonRocks.Hoodoo, Portal + new Vector3(20, 0, -4), 160, 0.75f);
    }

    private void LayOutRange()
    {
        // Sets 29 tyre stacks in an arc around the firing point, leaving 108 degrees open behind
        // it.
        for (var bearing = -126; bearing <= 126; bearing += 9)
        {
            var outward = Quaternion.Euler(0, bearing, 0) * Vector3.Forward;
            Place(TutorialProps.Tyres, FiringPoint + (outward * 28), bearing + 90);
            // Flags fall at 9, 45, 81 and 117 degrees on either side. Abs is needed because the
            // remainder of a negative bearing is negative. Thickets get 27, 54 and 108, since 81
            // already has its flag.
            if (Math.Abs(bearing) % 36 == 9)
            {
                Place(flags[bearing > 0 ? 1 : 0], FiringPoint + (outward * 31), bearing);
            }
            else if (bearing % 27 == 0 && bearing != 0)
            {
                Place(CanyonProps.Thicket, FiringPoint + (outward * 42), bearing, 0.9f);
            }
        }

        Place(CanyonProps.Derrick, FiringPoint + new Vector3(-30, 0, 48), 20);
        Place(CanyonProps.Bus(Color.Hex(0xE9B63C)), FiringPoint + new Vector3(14, 0, 44), 100);
        Place(CanyonProps.Windmill, FiringPoint + new Vector3(42, 0, 32), -130);
    }
}
