namespace Skidova.Game.MetaModel;

/// <summary>The claim of one full scrap chest.</summary>
public sealed class ClaimScrapChestComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<SendDataBase>(playerModel, new());
