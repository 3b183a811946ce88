namespace Skidova.Game.MetaModel;

/// <summary>The player's pick among the options of a decision.</summary>
public sealed class PlayerDecisionRewardRequest(PlayerModel playerModel, PlayerDecisionRewardRequest.Sent sent)
    : RewardComplexRequest<PlayerDecisionRewardRequest.Sent>(playerModel, sent)
{
    public sealed record Sent(int UserDecisionId, int ChosenOptionId) : SendDataBase;
}
