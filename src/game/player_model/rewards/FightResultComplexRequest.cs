namespace Skidova.Game.MetaModel;

/// <summary>The report of a battle, and what the server paid for it.</summary>
public sealed class FightResultComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<FightResultComplexRequest.Sent>(playerModel)
{
    public void Setup(int packetId, FightResultRequestInfo fightResult)
    {
        Setup(packetId);
        SendData.FightResult = fightResult;
    }

    public sealed class Sent : SendDataBase
    {
        public FightResultRequestInfo? FightResult { get; internal set; }
    }
}
