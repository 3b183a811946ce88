namespace Skidova.Game.MetaModel;

/// <summary>The purchase of a car.</summary>
public sealed class PurchaseCarComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<SendDataBase, ReceivedDataBase>(playerModel, new());
