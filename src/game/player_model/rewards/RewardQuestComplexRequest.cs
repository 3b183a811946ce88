namespace Skidova.Game.MetaModel;

/// <summary>The claim of a finished quest's reward.</summary>
public sealed class RewardQuestComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<RewardQuestComplexRequest.Sent, RewardQuestComplexRequest.Result>(playerModel)
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;

    /// <summary>The rewards alone.</summary>
    public sealed class Result : RewardResultData;
}
