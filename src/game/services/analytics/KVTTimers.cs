using System.Collections.Concurrent;

namespace Skidova.Game.Services;

/// <summary>The named stopwatches behind the durations in battle events. Safe on any thread.</summary>
public sealed class KVTTimers
{
    public const int QueueTimer = 0;
    public const int ConnectTimer = 1;
    public const int ReconnectTimer = 2;

    private readonly ConcurrentDictionary<int, double> timers = new();

    public void StartTimer(int timerName) => timers[timerName] = GetCurrentTime();

    /// <summary>Milliseconds since the timer's last start; 0 when it was never started.</summary>
    public int EvaluateTimer(int timerName) =>
        timers.TryGetValue(timerName, out var start) ? (int)(GetCurrentTime() - start) : 0;

    public static double GetCurrentTime() => (DateTime.UtcNow - DateTime.MinValue).TotalMilliseconds;
}
