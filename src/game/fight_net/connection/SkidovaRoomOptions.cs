/*
 * Converts the room lifetimes from seconds to milliseconds, so 30 in the settings becomes 30000,
 * and passes the player limit as a byte.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>The options with which a fight room is created.</summary>
public sealed record SkidovaRoomOptions : RoomOptions
{
    public SkidovaRoomOptions(PhotonNetworkSettings photonNetworkSettings, int maxPlayers)
        : base(
            (byte)maxPlayers,
            EmptyRoomTtl: photonNetworkSettings.EmptyRoomStaysAliveInSeconds * 1000,
            PlayerTtl: photonNetworkSettings.DisconnectedPlayerStaysInRoomInSeconds * 1000)
    {
    }
}
