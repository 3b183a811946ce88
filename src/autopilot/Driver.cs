using Skidova.Game.Match;

namespace Skidova.Autopilot;

/// <summary>Steers for a point round obstacles, and backs out when stuck.</summary>
internal sealed class Driver(IBattleControls controls)
{
    private const float FullLockDegrees = 85;
    private const float ReverseDegrees = 140;
    private const float ReverseSeconds = 1;
    private const float StuckSeconds = 1.2f;
    private const float StuckMetres = 3;
    private const float AirborneMetres = 8;
    private const float TurnRadius = 17;
    private const float NearEnough = 4;

    private readonly Navigator navigator = new();
    private Vector3 lastProgressPlace;
    private float lastProgressAt;
    private float reverseUntil;
    private float reverseSide;

    /// <param name="mustTouch">Whether circling round the goal will not do.</param>
    public void DriveTo(Actor car, Vector3 goal, bool mustTouch)
    {
        // In the air the stick pitches the car, and a launch left alone comes down well.
        if (!Physics.Raycast(car.Position + Vector3.Up, Vector3.Down, AirborneMetres, Navigator.Solids))
        {
            Stop();
            return;
        }

        var heading = navigator.FindHeading(car, goal);
        var turn = Vector3.SignedAngle(car.Transform.Forward.WithY(0), heading, Vector3.Up);
        WatchProgress(car.Position, turn);
        if (mustTouch && Time.Now > reverseUntil + ReverseSeconds && IsInsideTurn(car, goal))
        {
            BackUp(turn);
        }

        controls.Steer(Time.Now < reverseUntil
            ? reverseSide * ReverseDegrees
            : Math.Clamp(turn, -FullLockDegrees, FullLockDegrees));
    }

    public void Stop()
    {
        lastProgressAt = Time.Now;
        controls.Release();
    }

    private static bool IsInsideTurn(Actor car, Vector3 goal)
    {
        var way = (goal - car.Position).WithY(0);
        var ahead = Vector3.Dot(way, car.Transform.Forward);
        var aside = MathF.Abs(Vector3.Dot(way, car.Transform.Right));
        return new Vector2(aside - TurnRadius, ahead).Length() < TurnRadius - NearEnough;
    }

    private void WatchProgress(Vector3 place, float turn)
    {
        if (Vector3.Distance(place, lastProgressPlace) > StuckMetres)
        {
            (lastProgressPlace, lastProgressAt) = (place, Time.Now);
        }
        else if (Time.Now - lastProgressAt > StuckSeconds)
        {
            // Now and then the wrong side is the way out.
            BackUp(Rng.Value < 0.8f ? turn : -turn);
        }
    }

    private void BackUp(float turn)
    {
        // Backing to one side swings the nose to the other.
        reverseSide = turn > 0 ? -1 : 1;
        lastProgressAt = reverseUntil = Time.Now + ReverseSeconds;
    }
}
