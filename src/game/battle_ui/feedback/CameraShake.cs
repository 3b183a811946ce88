/*
 * Swings a camera to given angles and back in two phases, advanced by Update. Start takes the
 * camera's present rotation as the beginning of a phase. When the first phase ends, Update calls
 * Start again with zero angles for the way back, and when that ends, Stop releases the camera. A
 * null camera means that no shake is running.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Turns a camera aside, and back to no rotation.</summary>
public sealed class CameraShake
{
    private Transform? camera;
    private Quaternion start;
    private Quaternion target;
    private float elapsed;
    private bool isReturning;

    public float ShakeTime { get; init; } = 1;

    public Curve ShakeSpeed { get; init; } = Curve.EaseInOut();

    public float ShakeReturnTime { get; init; } = 1;

    public Curve ShakeReturnSpeed { get; init; } = Curve.EaseInOut();

    /// <summary>Goes on from wherever an earlier shake has got to.</summary>
    public void Start(Transform shaken, Vector3 eulerAngles) =>
        (camera, start, target, elapsed, isReturning) =
            (shaken, shaken.LocalRotation, Quaternion.Euler(eulerAngles), 0, false);

    public void Stop()
    {
        // Sets the rest position exactly, also when a shake is cut off halfway.
        camera?.LocalRotation = Quaternion.Identity;
        camera = null;
    }

    public void Update()
    {
        if (camera is null)
        {
            return;
        }

        var (duration, curve) = isReturning ? (ShakeReturnTime, ShakeReturnSpeed) : (ShakeTime, ShakeSpeed);
        elapsed += Time.Delta;
        camera.LocalRotation = Quaternion.SlerpClamped(start, target, curve.Evaluate(elapsed / duration));
        if (elapsed >= duration && isReturning)
        {
            Stop();
        }
        else if (elapsed >= duration)
        {
            Start(camera, Vector3.Zero);
            // Has to follow Start, which clears the flag; otherwise the way back would count as a
            // first phase and never end.
            isReturning = true;
        }
    }
}
