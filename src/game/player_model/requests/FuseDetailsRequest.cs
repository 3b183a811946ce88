/*
 * Reads the result of a fuse out of the money changes of its update. The inventory holds details
 * as kinds of money, so the storage maps a money type back to its detail, and the direction of the
 * change tells spent from received. The record stays at zeros for a side that saw no change.
 */
namespace Skidova.Game.MetaModel;

/// <summary>A fuse of details, with the kind that went and the kind that came.</summary>
public sealed class FuseDetailsRequest(PlayerModel playerModel)
    : CommonComplexRequest<FuseDetailsRequest.Sent, FuseDetailsRequest.Result>(playerModel)
{
    private readonly DetailsStorage detailsContentStorage = ContentManager.Instance.Map.DetailsStorage;

    public void Setup(int packetId, int detailId, int count, bool isUniversal)
    {
        Setup(packetId);
        SendData.DetailId = detailId;
        SendData.Count = count;
        SendData.IsUniversal = isUniversal;
    }

    protected override void SetupInternal() => PlayerModel.Inventory.MoneyChangedEvent += OnMoneyChanged;

    protected override void UnsetupInternal() => PlayerModel.Inventory.MoneyChangedEvent -= OnMoneyChanged;

    private void OnMoneyChanged(int moneyType, int old, int now) => Record(() =>
    {
        // Plain money has no detail behind it, so a fee paid in the same update leaves the record
        // alone.
        if (detailsContentStorage.GetDetailDataForMoneyType(moneyType) is not { } detail)
        {
            return;
        }

        // A change from 10 to 4 is recorded as 6 spent, one from 0 to 2 as 2 received. Each side
        // holds a single change, so a later one in the same direction replaces it.
        if (now > old)
        {
            (ReceivedData.ReceivedDetailId, ReceivedData.ReceivedDetailCount) = (detail.id, now - old);
        }
        else
        {
            (ReceivedData.SpentDetailId, ReceivedData.SpentDetailCount) = (detail.id, old - now);
        }
    });

    public sealed class Sent : SendDataBase
    {
        public int DetailId { get; internal set; }

        public int Count { get; internal set; }

        public bool IsUniversal { get; internal set; }
    }

    public sealed class Result : ReceivedDataBase
    {
        public int SpentDetailId { get; internal set; }

        public int SpentDetailCount { get; internal set; }

        public int ReceivedDetailId { get; internal set; }

        public int ReceivedDetailCount { get; internal set; }
    }
}
