using System.Diagnostics;

namespace Skidova.Backend;

/// <summary>A battle that the matchmaker has started.</summary>
internal sealed class Match(GameMapData map)
{
    private readonly long started = Stopwatch.GetTimestamp();

    public string Guid { get; } = System.Guid.NewGuid().ToString();

    public string RoomName => $"battle-{Guid[..13]}";

    public GameMapData Map => map;

    /// <summary>How long ago the battle must have ended, had it started at once. Negative until then.</summary>
    public double SecondsOverdue =>
        Stopwatch.GetElapsedTime(started).TotalSeconds - map.GameModeData!.LongestMatchSeconds;
}
