namespace Skidova.Game.MetaModel;

/// <summary>The claim of one full scrap chest.</summary>
public sealed class ClaimScrapChestComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<ClaimScrapChestComplexRequest.Sent>(playerModel)
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;
}
