namespace Skidova.Game.MetaModel;

/// <summary>The claim of a challenge's reward, or of the day's alpha reward.</summary>
public sealed class RewardChallengeComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<RewardChallengeComplexRequest.Sent, RewardChallengeComplexRequest.Result>(playerModel)
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;

    /// <summary>The rewards alone.</summary>
    public sealed class Result : RewardResultData;
}
