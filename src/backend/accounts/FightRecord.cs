namespace Skidova.Backend;

/// <summary>A seat that the matchmaker gave, against which the player's result is checked later.</summary>
internal sealed record FightRecord(string MatchGuid, int MapId, int Team, bool IsPaid = false);
