namespace Skidova.Backend;

/// <summary>A player's place in a match.</summary>
internal sealed record Seat(Player Player, Match Match, int Team, int FightId, int Symbol, string Ticket)
{
    /// <summary>The answer to a room-id request.</summary>
    public string Description => $"{Match.RoomName},{Team},{FightId},{Symbol},{Match.Guid},{Ticket},{Match.Map.id}";
}
