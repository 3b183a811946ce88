using Skidova.Game.Match;

namespace Skidova.Autopilot;

/// <summary>Feels for a free heading near the one that leads to the goal. It knows no map.</summary>
internal sealed class Navigator
{
    public const int Solids = Walls | (1 << Layers.Cliffs);

    private const int Walls = 1 << Layers.Obstacles;
    private const float StepDegrees = 15;
    private const int Steps = 10;
    private const float SideLoyalty = 3;
    private const float HalfWidth = 2;
    private const float FeelerHeight = 0.3f;
    private const float LeastReach = 12;
    private const float ReachSeconds = 0.6f;
    private const float PatienceSeconds = 7;
    private const float DetourSeconds = 3;

    // Keeping to one side follows a wall to its end, where choosing afresh would swing to and fro in front of it.
    private float side = 1;
    private float lastClearAt;
    private float detourUntil;
    private Vector3 detour;

    public Vector3 FindHeading(Actor car, Vector3 goal)
    {
        var from = car.Position + (Vector3.Up * FeelerHeight);
        var way = Time.Now < detourUntil ? detour : (goal - from).WithY(0);
        var reach = Math.Min(way.Length(), LeastReach + (car.Velocity.Length() * ReachSeconds));
        var direct = way.Normalized;
        if (IsFree(from, direct, reach))
        {
            lastClearAt = Time.Now;
            return direct;
        }

        if (Time.Now - lastClearAt > PatienceSeconds)
        {
            detour = Turn(direct, Rng.Range(90f, 270f)) * 100;
            lastClearAt = detourUntil = Time.Now + DetourSeconds;
        }

        for (var step = 1; step <= Steps; step++)
        {
            if (Turn(direct, side * step * StepDegrees) is var usual && IsFree(from, usual, reach))
            {
                return usual;
            }

            // The other side has to be much the better one.
            var other = Turn(direct, -side * step * StepDegrees / SideLoyalty);
            if (IsFree(from, other, reach))
            {
                side = -side;
                return other;
            }
        }

        return -direct;
    }

    private static Vector3 Turn(Vector3 heading, float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * heading;

    private static bool IsFree(Vector3 from, Vector3 heading, float reach)
    {
        var across = Vector3.Cross(Vector3.Up, heading) * HalfWidth;
        return !Physics.Raycast(from, heading, reach, Walls)
            && !Physics.Raycast(from + across, heading, reach, Walls)
            && !Physics.Raycast(from - across, heading, reach, Walls);
    }
}
