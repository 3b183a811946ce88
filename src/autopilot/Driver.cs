using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Autopilot;

/// <summary>The thumb on the drive joystick: steers towards a point, round obstacles, and backs out when stuck.</summary>
internal sealed class Driver(InputJoystickController joystick)
{
    private const float FullLockDegrees = 85;
    private const float ReverseDegrees = 140;
    private const float ReverseSeconds = 1;
    private const float StuckSeconds = 1.2f;
    private const float StuckMetres = 3;
    private const float AirborneMetres = 8;

    private readonly Finger finger = new();
    private readonly Navigator navigator = new();
    private Vector2 centre;
    private Vector3 lastProgressPlace;
    private float lastProgressAt;
    private float reverseUntil;
    private float reverseSide;

    public void DriveTo(Actor car, Vector3 goal)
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

    private void WatchProgress(Vector3 place, float turn)
    {
        if (Vector3.Distance(place, lastProgressPlace) > StuckMetres)
        {
            (lastProgressPlace, lastProgressAt) = (place, Time.Now);
        }
        else if (Time.Now - lastProgressAt > StuckSeconds)
        {
            // Backing to one side swings the nose to the other. Now and then the wrong one is the way out.
            reverseSide = (turn > 0) == (Rng.Value < 0.8f) ? -1 : 1;
            lastProgressAt = reverseUntil = Time.Now + ReverseSeconds;
        }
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
