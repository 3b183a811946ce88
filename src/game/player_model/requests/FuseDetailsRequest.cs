namespace Skidova.Game.MetaModel;

/// <summary>A fuse of details, with the kind that went and the kind that came.</summary>
public sealed class FuseDetailsRequest(PlayerModel playerModel, FuseDetailsRequest.Sent sent)
    : CommonComplexRequest<FuseDetailsRequest.Sent, FuseDetailsRequest.Result>(playerModel, sent)
{
    private readonly DetailsStorage detailsContentStorage = ContentManager.Instance.Map.DetailsStorage;

    protected override void SetupInternal() => PlayerModel.Inventory.MoneyChangedEvent += OnMoneyChanged;

    protected override void UnsetupInternal() => PlayerModel.Inventory.MoneyChangedEvent -= OnMoneyChanged;

    private void OnMoneyChanged(int moneyType, int old, int now) => Record(() =>
    {
        if (detailsContentStorage.GetDetailDataForMoneyType(moneyType) is not { } detail)
        {
            return;
        }

        if (now > old)
        {
            (ReceivedData.ReceivedDetailId, ReceivedData.ReceivedDetailCount) = (detail.id, now - old);
        }
        else
        {
            (ReceivedData.SpentDetailId, ReceivedData.SpentDetailCount) = (detail.id, old - now);
        }
    });

    public sealed record Sent(int DetailId, int Count, bool IsUniversal) : SendDataBase;

    public sealed class Result : ReceivedDataBase
    {
        public int SpentDetailId { get; internal set; }

        public int SpentDetailCount { get; internal set; }

        public int ReceivedDetailId { get; internal set; }

        public int ReceivedDetailCount { get; internal set; }
    }
}
