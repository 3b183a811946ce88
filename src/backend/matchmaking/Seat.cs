using System.Diagnostics;

namespace Skidova.Backend;

/// <summary>A player's place in a match.</summary>
internal sealed record Seat(Player Player, Match Match, int Team, int FightId, int Symbol, string Ticket)
{
    /// <summary>The answer to a room-id request.</summary>
    public string Description => $"{Match.RoomName},{Team},{FightId},{Symbol},{Match.Guid},{Ticket},{Match.Map.id}";
}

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
