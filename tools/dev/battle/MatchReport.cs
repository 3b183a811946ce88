using Skidova.Game.Match;

namespace Skidova.Dev;

/// <summary>One match as one client saw it, written when that client is back in the lobby.</summary>
internal sealed record MatchReport(string Guid, int MapId, int Team, MatchState Outcome, bool TimeOut, int[] Points)
{
    /// <summary>The scoreboard, by fight id.</summary>
    public required Dictionary<int, int> Scores { get; init; }

    public required int CarId { get; init; }

    public required int Kills { get; init; }

    public required int Deaths { get; init; }

    public required int Abilities { get; init; }

    public required int Metres { get; init; }

    /// <summary>By how many fights the account's count grew.</summary>
    public int TimesPaid { get; init; }

    /// <summary>What the client holds back in the lobby, by which a leak from match to match shows.</summary>
    public ClientFootprint? Footprint { get; init; }

    /// <summary>Null for a draw.</summary>
    public int? Winner => Outcome switch { MatchState.Victory => Team, MatchState.Defeat => 1 - Team, _ => null };

    public string Describe() =>
        $"map {MapId}, team {Team}, car {CarId}: "
        + $"{Outcome} {Points[0]}:{Points[1]} by {(TimeOut ? "time" : "the rules")}, "
        + $"{Kills} kills, {Deaths} deaths, {Abilities} abilities, {Metres} m, paid {TimesPaid}x"
        + (Footprint is { } footprint ? $"; {footprint.Describe()}" : "");
}

/// <summary>One line from a client to the battle: a match, its measurement, a logged error, or its own end.</summary>
internal sealed record ClientNews(
    MatchReport? Match = null,
    BattleMeasurement? Measurement = null,
    string? Error = null,
    bool IsKilled = false,
    bool IsMeasuring = false);
