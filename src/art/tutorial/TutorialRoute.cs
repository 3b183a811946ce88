namespace Skidova.Art;

/// <summary>
/// The line that the tutorial's car follows, and the places on it. The car turns with a radius of 23 m and circles
/// for ever round a waypoint that it has missed, so no bend is sharper than 18 degrees in 22 m.
/// </summary>
internal static class TutorialRoute
{
    private const float BendLeg = 22;

    public static readonly Vector3 Start = new(27, 0, -200);

    /// <summary>The start kick and the slide after it bring the car from here to the starting line.</summary>
    public static readonly Vector3 Spawn = Start + new Vector3(0, 1.5f, -68);

    public static readonly Vector3 ForwardGoal = Start + Ahead(60);

    private static readonly Vector3[] LeftBend = Bend(ForwardGoal, -18, -36, -50);
    private static readonly Vector3[] RightBend = Bend(LeftGoal, -32, -14, 0);

    public static Vector3 LeftGoal => LeftBend[^1];

    public static Vector3 RightGoal => RightBend[^1];

    // All that follows lies on one straight: the car enters the portal by heading for the waypoint beyond its exit.
    public static Vector3 SpeedZone => RightGoal + Ahead(38);

    public static Vector3 FastGoal => RightGoal + Ahead(100);

    public static Vector3 Portal => RightGoal + Ahead(140);

    public static Vector3 PortalExit => RightGoal + Ahead(215);

    public static Vector3 RangeGoal => RightGoal + Ahead(255);

    /// <summary>Where the car rolls to a stop. Its gun reaches 30 m.</summary>
    public static Vector3 FiringPoint => RangeGoal - Ahead(3);

    public static Vector3[] Waypoints =>
        [ForwardGoal, .. LeftBend, .. RightBend, SpeedZone, FastGoal, RangeGoal + Ahead(40)];

    /// <summary>The middle of the road up to the portal, with the corners rounded off.</summary>
    public static Vector3[] Road { get; } =
        Smooth([Spawn.WithY(0) - Ahead(16), ForwardGoal - Ahead(BendLeg), .. Waypoints[..^1], Portal + Ahead(3)]);

    public static Vector3[] RangeRoad { get; } = Smooth([PortalExit - Ahead(6), FiringPoint - Ahead(7)]);

    /// <summary>Where the targets stand, from left to right.</summary>
    public static Vector3[] Stands { get; } = Array.ConvertAll(
        [-60f, -26, 0, 26, 60], bearing => FiringPoint + (Quaternion.Euler(0, bearing, 0) * Ahead(21)));

    public static Vector3 Ahead(float distance) => Vector3.Forward * distance;

    /// <summary>The place beside a point of the road; the offset is to the right.</summary>
    public static Spot Beside(Vector3[] road, int index, float offset)
    {
        var along = (road[Math.Min(index + 1, road.Length - 1)] - road[Math.Max(index - 1, 0)]).Normalized;
        var side = Vector3.Cross(Vector3.Up, along);
        return new Spot(road[index] + (side * offset), MathF.Atan2(along.X, along.Z) * Mathx.RadToDeg);
    }

    private static Vector3[] Bend(Vector3 from, params float[] headings) =>
        Array.ConvertAll(headings, heading => from += Quaternion.Euler(0, heading, 0) * Ahead(BendLeg));

    private static Vector3[] Smooth(Vector3[] corners)
    {
        const float spacing = 3;
        Vector3[] points =
        [
            .. corners.Zip(corners.Skip(1)).SelectMany(leg =>
            {
                var count = Mathx.RoundToInt(Vector3.Distance(leg.First, leg.Second) / spacing);
                return Enumerable.Range(0, count).Select(i => Vector3.Lerp(leg.First, leg.Second, (float)i / count));
            }),
            corners[^1],
        ];
        for (var pass = 0; pass < 6; pass++)
        {
            for (var i = 1; i < points.Length - 1; i++)
            {
                points[i] = (points[i - 1] + points[i] + points[i + 1]) / 3;
            }
        }

        return points;
    }
}
