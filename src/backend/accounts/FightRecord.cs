namespace Skidova.Backend;

/// <summary>A seat that the matchmaker gave, against which the player's result is checked later.</summary>
/// <param name="Played">What the room saw of the seat, kept when the seat is given back; null until then, or if its
/// holder never entered the room.</param>
internal sealed record FightRecord(
    string MatchGuid, int MapId, int Team, bool IsPaid = false, Attendance? Played = null);
