namespace Skidova.Content;

/// <summary>How the indicators over enemy cars shrink with distance.</summary>
[KeyOrder("scale")]
public sealed class EnemyUiSettings : SettingsSection
{
    public List<DistanceValuePair> scale { get; set; } = [];

    /// <summary>Interpolates in a table of ascending distances; outside the table the value is 0.</summary>
    public static float GetValue(List<DistanceValuePair> table, float distance)
    {
        DistanceValuePair? lower = null;
        foreach (var point in table)
        {
            if (point.distance <= distance)
            {
                lower = point;
                continue;
            }

            if (lower is null)
            {
                break;
            }

            if (AreClose(lower.value, point.value))
            {
                return lower.value;
            }

            var share = (distance - lower.distance) / (point.distance - lower.distance);
            return lower.value + share * (point.value - lower.value);
        }

        return 0;
    }

    public float GetScale(float distance) => GetValue(scale, distance);

    // Equal within single precision, relative to their size.
    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
