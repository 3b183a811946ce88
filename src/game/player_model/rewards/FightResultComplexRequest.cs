namespace Skidova.Game.MetaModel;

/// <summary>The report of a battle, and what the server paid for it.</summary>
public sealed class FightResultComplexRequest(PlayerModel playerModel, FightResultComplexRequest.Sent sent)
    : RewardComplexRequest<FightResultComplexRequest.Sent>(playerModel, sent)
{
    public sealed record Sent(FightResultRequestInfo FightResult) : SendDataBase;
}
