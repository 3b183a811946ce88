namespace Skidova.Game.MetaModel;

/// <summary>The purchase of a car.</summary>
public sealed class PurchaseCarComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<PurchaseCarComplexRequest.Sent, PurchaseCarComplexRequest.Result>(playerModel)
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;

    /// <summary>The outcome alone.</summary>
    public sealed class Result : ReceivedDataBase;
}
