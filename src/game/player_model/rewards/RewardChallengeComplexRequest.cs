namespace Skidova.Game.MetaModel;

/// <summary>The claim of a challenge's reward, or of the day's alpha reward.</summary>
public sealed class RewardChallengeComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<SendDataBase>(playerModel, new());
