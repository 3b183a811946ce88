/*
 * Sorts the keys once, then evaluates by finding the two keys around a time and blending between
 * them. The factories differ only in the tangents they give: Constant and EaseInOut leave them
 * zero, Linear sets them to the slopes of its segments.
 */
namespace Skidova.Engine;

/// <summary>Keys joined by cubic Hermite segments; level before the first key and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> unsortedKeys)
{
    private readonly CurveKey[] keys = [.. unsortedKeys.OrderBy(key => key.Time)];

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve EaseInOut(float from = 0, float to = 1) => new(new CurveKey(0, from), new CurveKey(1, to));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new Curve(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        // Zero outside the outer points, and between two points of equal time, where the division
        // would fail.
        float Slope(int i) => i < 0 || i + 1 >= points.Length || points[i + 1].Time == points[i].Time
            ? 0
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        // Ends on the first key later than the time, so of several keys at one time the last
        // counts and span is above zero.
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The tangents' share of the Hermite form. From (0, 0) to (2, 4) with slopes of 2, time
        // 0.5 gives t = 0.25, bend = 1 and 0.625 + 0.375 = 1, which is on the straight line.
        var bend = ((1 - t) * from.OutTangent) - (t * to.InTangent);
        return Mathx.SmoothStep(from.Value, to.Value, t) + (span * t * (1 - t) * bend);
    }
}
