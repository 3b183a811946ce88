using Skidova.Protocol.Rooms;

namespace Skidova.Game.Vehicle;

/// <summary>One block of a car's view stream: written by the car's owner, read by everybody else.</summary>
public interface INetObserver
{
    void NetworkSerialize(PhotonBitStream stream, ViewMessageInfo info);

    void NetworkDeserialize(PhotonBitStream stream, ViewMessageInfo info);
}
