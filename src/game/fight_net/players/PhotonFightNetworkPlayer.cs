/*
 * Pairs a fixed fight id with a replaceable room member, which PhotonFightNetworkPlayersHub swaps
 * as the player leaves and returns.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>A fight id and the room member that stands for it at present.</summary>
public sealed class PhotonFightNetworkPlayer : IFightNetworkPlayer
{
    public PhotonFightNetworkPlayer(RoomMember? member, int fightId)
    {
        FightId = fightId;
        UpdatePhotonPlayer(member);
    }

    public int PhotonId => PhotonPlayer?.ActorNumber ?? -1;

    public int FightId { get; }

    public bool IsSelf { get; private set; }

    public bool IsActive { get; internal set; }

    public bool IsMaster { get; internal set; }

    public RoomMember? PhotonPlayer { get; private set; }

    /// <summary>
    /// Null marks the player as away: PhotonId becomes -1, while IsSelf and IsMaster keep their
    /// last values. IsActive is left to the hub.
    /// </summary>
    public void UpdatePhotonPlayer(RoomMember? member)
    {
        PhotonPlayer = member;
        if (member is not null)
        {
            IsSelf = member.IsLocal;
            IsMaster = member.IsMasterClient;
        }
    }
}
