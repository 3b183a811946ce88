namespace Skidova.Game.MetaModel;

/// <summary>The claim of a finished quest's reward.</summary>
public sealed class RewardQuestComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<SendDataBase>(playerModel, new());
