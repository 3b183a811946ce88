using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>The validation of a store's receipt, and what the purchase granted.</summary>
public sealed class InAppRewardRequest(PlayerModel playerModel, InAppRewardRequest.Sent sent)
    : RewardComplexRequest<InAppRewardRequest.Sent, InAppRewardRequest.Result>(playerModel, sent)
{
    public sealed record Sent(StoreType StoreType, int PurchaseId, string Receipt) : SendDataBase;

    public sealed class Result : RewardResultData
    {
        public ValidationResult ValidationResult { get; internal set; } = ValidationResult.TryLater;
    }
}
