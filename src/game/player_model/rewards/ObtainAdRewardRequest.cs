using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>The claim of the reward for a watched advert.</summary>
public sealed class ObtainAdRewardRequest(PlayerModel playerModel, ObtainAdRewardRequest.Sent sent)
    : RewardComplexRequest<ObtainAdRewardRequest.Sent>(playerModel, sent)
{
    public sealed record Sent(AdvertisementType AdType, int RewardId, string ViewId) : SendDataBase;
}
