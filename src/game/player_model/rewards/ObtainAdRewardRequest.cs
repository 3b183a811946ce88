/*
 * Remembers which advert view was claimed, while the base class infers the reward from the update;
 * Setup must run before the message is sent, as it also hooks the model and starts the time-out.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>The claim of the reward for a watched advert.</summary>
public sealed class ObtainAdRewardRequest(PlayerModel playerModel)
    : RewardComplexRequest<ObtainAdRewardRequest.Sent>(playerModel)
{
    public void Setup(int packetId, AdvertisementType adType, int rewardId, string viewId)
    {
        Setup(packetId);
        SendData.AdType = adType;
        SendData.RewardId = rewardId;
        SendData.ViewId = viewId;
    }

    public sealed class Sent : SendDataBase
    {
        public AdvertisementType AdType { get; internal set; }

        public int RewardId { get; internal set; }

        public string ViewId { get; internal set; } = "";
    }
}
