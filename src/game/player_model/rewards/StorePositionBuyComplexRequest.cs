namespace Skidova.Game.MetaModel;

/// <summary>The purchase of a shop article for game money.</summary>
public sealed class StorePositionBuyComplexRequest : RewardComplexRequest<StorePositionBuyComplexRequest.Sent>
{
    public StorePositionBuyComplexRequest(PlayerModel playerModel, int articleId)
        : base(playerModel) => SendData.ActicleId = articleId;

    public sealed class Sent : SendDataBase
    {
        public int ActicleId { get; internal set; }
    }
}
