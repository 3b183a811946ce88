/*
 * Control points are expanded once into arrays, so that each lookup during play is a single index.
 * The Interpolate methods fill the tables and must run before the lookups, since an unfilled entry
 * is all zeros. Each needs at least one point, in ascending order, within 0 to 180 degrees or 0 to
 * 1 of steer. The backward table is read only in reverse, and only after
 * EnableSeparateBackwardPoints; otherwise the forward table serves both directions.
 */
namespace Skidova.Game.Vehicle;

/// <summary>What one direction of the stick asks of the car, each from -1 to 1.</summary>
public readonly record struct AccelerationAndSteerValues(float Acceleration, float Steer);

/// <summary>How fast, per second, the steer grows and shrinks within one band, and where that band ends.</summary>
public readonly record struct SteerAccelerationAndSlowingParams(
    float SteerAcceleration,
    float SteerSlowing,
    float AcceleratedSteerLimit);

/// <summary>A car's control points, expanded into tables by whole degrees and by thousandths of steer.</summary>
public sealed class ControlCurves
{
    private const int Degrees = 180;
    private const int SteerSteps = 1000;
    private const float InstantSlowing = 10000;

    private static readonly AccelerationAndSteerValues StraightAhead = new(1, 0);

    private readonly AccelerationAndSteerValues[] forwardByAngle = new AccelerationAndSteerValues[Degrees + 1];
    private readonly AccelerationAndSteerValues[] backwardByAngle = new AccelerationAndSteerValues[Degrees + 1];
    private readonly SteerAccelerationAndSlowingParams[] bands = new SteerAccelerationAndSlowingParams[SteerSteps + 1];
    private bool isUseSeparateBackwardPoints;

    public void EnableSeparateBackwardPoints() => isUseSeparateBackwardPoints = true;

    public void InterpolateForwardAccelerationSteerCurve(IReadOnlyList<ControlsSettingsJoysickPoint> points) =>
        Interpolate(points, forwardByAngle);

    public void InterpolateBackwardAccelerationSteerCurve(IReadOnlyList<ControlsSettingsJoysickPoint> points) =>
        Interpolate(points, backwardByAngle);

    public void InterpolateForwardSteerAccelerationAndSlowingCurve(IReadOnlyList<ControlsSettingsJoysickPoint> points)
    {
        var first = points[0].steer;
        // Below the first point the steer may grow only to that point. With a first point at 0.25,
        // entries 0 to 249 have 0.25 as both rate and limit.
        bands.AsSpan(0, IndexOf(first)).Fill(new(first, InstantSlowing, first));
        foreach (var (lower, upper) in points.Zip(points.Skip(1)))
        {
            for (var i = IndexOf(lower.steer); i < IndexOf(upper.steer); i++)
            {
                // Bands are steps, not blends: each takes the values of its upper point. Between
                // points at 0.25 and 0.5, entries 250 to 499 all carry the rates and the limit of
                // the point at 0.5.
                bands[i] = new(upper.steerAcceleration, upper.steerSlowing, upper.steer);
            }
        }

        bands.AsSpan(IndexOf(points[^1].steer)).Fill(new(0, InstantSlowing, 1));
    }

    /// <summary>
    /// Only the direction of the relative input counts; the normalized input and autodrive change nothing. Steering is
    /// to the stick's side, forward and in reverse.
    /// </summary>
    public AccelerationAndSteerValues AccelerationAndSteerFromInputs(
        Vector2 normalizedInput,
        Vector2 relativeInput,
        bool isBackward,
        bool isAutoDrive)
    {
        var direction = isBackward ? -1 : 1;
        // In reverse the stick is turned half round, so that straight down reads as 0 degrees, and
        // the results are negated to match. A stick at (1, -1) becomes (-1, 1), which is 45
        // degrees; the two negations of the steer cancel, and the car still steers right.
        var stick = relativeInput * direction;
        var table = isBackward && isUseSeparateBackwardPoints ? backwardByAngle : forwardByAngle;
        var entry = table[(int)Vector2.Angle(Vector2.UnitY, stick)];
        return new AccelerationAndSteerValues(
            Mathx.Clamp(entry.Acceleration, -1, 1) * direction,
            Mathx.Clamp(entry.Steer * Mathx.Sign(stick.X), -1, 1) * direction);
    }

    public SteerAccelerationAndSlowingParams SteerAccelerationAndSlowingFromSteer(float steer) =>
        bands[IndexOf(Mathx.Clamp01(MathF.Abs(steer)))];

    /// <summary>
    /// Drops the fraction, so 0.2507 shares entry 250. The steer must lie within 0 to 1 to stay
    /// inside the table, which is why the lookup clamps it first.
    /// </summary>
    private static int IndexOf(float steer) => (int)(steer * SteerSteps);

    private static void Interpolate(
        IReadOnlyList<ControlsSettingsJoysickPoint> points,
        AccelerationAndSteerValues[] table)
    {
        table.AsSpan(0, points[0].joystickAngle).Fill(StraightAhead);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // The upper angle is left to the next pair. Two points at one angle make this loop
            // empty, which gives a sudden jump and no division by a zero span.
            for (var angle = from.joystickAngle; angle < to.joystickAngle; angle++)
            {
                var t = Mathx.InverseLerp(from.joystickAngle, to.joystickAngle, angle);
                table[angle] = new AccelerationAndSteerValues(
                    Mathx.Lerp(from.acceleration, to.acceleration, t),
                    Mathx.Lerp(from.steer, to.steer, t));
            }
        }

        table.AsSpan(points[^1].joystickAngle).Fill(StraightAhead);
    }
}
