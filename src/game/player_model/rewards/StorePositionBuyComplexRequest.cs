namespace Skidova.Game.MetaModel;

/// <summary>The purchase of a shop article for game money.</summary>
public sealed class StorePositionBuyComplexRequest(PlayerModel playerModel, int articleId)
    : RewardComplexRequest<StorePositionBuyComplexRequest.Sent>(playerModel, new(articleId))
{
    public sealed record Sent(int ActicleId) : SendDataBase;
}
