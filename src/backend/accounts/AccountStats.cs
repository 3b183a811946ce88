/*
 * Holds mutable counters that start at zero, false or empty; nothing here checks or links them, so
 * callers keep them consistent.
 */
namespace Skidova.Backend;

/// <summary>A player's running totals.</summary>
internal sealed class AccountStats
{
    public int NameChanges { get; set; }

    public bool IsSpender { get; set; }

    public int Fights { get; set; }

    public int Victories { get; set; }

    public int Kills { get; set; }

    public int Deaths { get; set; }

    public int BestKills { get; set; }

    public int Distance { get; set; }

    public int SecondsInGame { get; set; }

    /// <summary>
    /// Starts empty, so indexing a key not yet counted throws; the first use must add it.
    /// </summary>
    public Dictionary<int, int> AbilityUses { get; init; } = [];

    public Dictionary<int, int> FightsByCar { get; init; } = [];
}
