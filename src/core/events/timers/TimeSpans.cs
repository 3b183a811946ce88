namespace Skidova.Core;

/// <summary>Makes the time spans that countdowns show.</summary>
public static class TimeSpans
{
    /// <summary>Rounds to the nearest millisecond, so that 2.9999998 seconds read as 3 and not as 2.</summary>
    public static TimeSpan FromSeconds(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
