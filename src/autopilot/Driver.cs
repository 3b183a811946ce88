using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Autopilot;

/// <summary>The thumb on the drive joystick: steers for a point round obstacles, and backs out when stuck.</summary>
internal sealed class Driver(InputJoystickController joystick)
{
    private const float FullLockDegrees = 85;
    private const float ReverseDegrees = 140;
    private const float ReverseSeconds = 1;
    private const float StuckSeconds = 1.2f;
    private const float StuckMetres = 3;
    private const float AirborneMetres = 8;
    private const float TurnRadius = 17;
    private const float NearEnough = 4;

    private readonly Finger finger = new();
    private readonly Navigator navigator = new();
    private Vector2 centre;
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

        Push(Time.Now < reverseUntil
            ? reverseSide * ReverseDegrees
            : Math.Clamp(turn, -FullLockDegrees, FullLockDegrees));
    }

    public void Stop()
    {
        lastProgressAt = Time.Now;
        if (finger.IsDown)
        {
            finger.Lift();
        }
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

    /// <param name="degrees">Clockwise from straight ahead.</param>
    private void Push(float degrees)
    {
        if (finger.IsDown)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            var pad = joystick.Background.RectTransform;
            finger.MoveTo(centre + (new Vector2(sin, cos) * pad.Size * pad.ScreenScale / 2));
        }
        else if (joystick.ActiveArea.Object.Get<JoystickKeys>() is { PressAt: { } home } keys
            && HitTest.Reaches(keys.Object, centre = home.ScreenCenter))
        {
            finger.Press(centre);
        }
    }
}
