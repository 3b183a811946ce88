namespace Skidova.Protocol.Rooms;

/// <summary>How a room is set up by the member who creates it.</summary>
/// <param name="MaxPlayers">The most members, inactive ones included; 0 admits everybody who has a seat.</param>
/// <param name="EmptyRoomTtl">Milliseconds for which a room without any member is kept.</param>
/// <param name="PlayerTtl">Milliseconds for which a dropped member stays, inactive.</param>
public record RoomOptions(byte MaxPlayers, int EmptyRoomTtl, int PlayerTtl);
