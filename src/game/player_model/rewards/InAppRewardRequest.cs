/*
 * Keeps the store's verdict next to the rewards that the base class gathers from the update. The
 * verdict comes with the direct answer, not with the update, so the caller that sends the request
 * writes it.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>The validation of a store's receipt, and what the purchase granted.</summary>
public sealed class InAppRewardRequest(PlayerModel playerModel)
    : RewardComplexRequest<InAppRewardRequest.Sent, InAppRewardRequest.Result>(playerModel)
{
    public void Setup(int packetId, StoreType storeType, int purchaseId, string receipt)
    {
        Setup(packetId);
        SendData.StoreType = storeType;
        SendData.PurchaseId = purchaseId;
        SendData.Receipt = receipt;
        // Stands until an answer brings a verdict, so a request that fails or times out without
        // one reads as "try later".
        ReceivedData.ValidationResult = ValidationResult.TryLater;
    }

    public sealed class Sent : SendDataBase
    {
        public StoreType StoreType { get; internal set; }

        public int PurchaseId { get; internal set; }

        public string Receipt { get; internal set; } = "";
    }

    public sealed class Result : RewardResultData
    {
        public ValidationResult ValidationResult { get; internal set; } = ValidationResult.TryLater;
    }
}
