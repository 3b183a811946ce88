using System.Diagnostics;

namespace Skidova.Backend;

/// <summary>A player who waits for a battle.</summary>
/// <param name="RoomNumber">People meet only those who asked for the same number.</param>
/// <param name="Map">The map that he asked for, if any.</param>
internal sealed record QueueEntry(Player Player, int RoomNumber, GameMapData? Map)
{
    private readonly long joined = Stopwatch.GetTimestamp();

    public double SecondsWaited => Stopwatch.GetElapsedTime(joined).TotalSeconds;
}
