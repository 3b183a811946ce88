namespace Skidova.Game.Lobby;

/// <summary>The badge of a full scrap chest. Once seen it stays off until the number of chests changes.</summary>
public sealed class ScrapSorterNotificationHandler(INotificationStorage storage, ScrapController scrap)
    : IElementNotification
{
    private const string Key = "ScrapSorterNotification";

    private ScrapSorterNotificationModel Stored => storage.GetNotificationData<ScrapSorterNotificationModel>(Key);

    public bool GetNotification(int parameter)
    {
        var isActive = scrap.CanClaimScrapChest();
        var hash = $"{scrap.ChestsReadyCount}{isActive}";

        var model = Stored;
        if (model.sorterLastHash != hash)
        {
            model.sorterLastHash = hash;
            model.haveSeen = false;
        }

        return isActive && !model.haveSeen;
    }

    public void SetNotification(int parameter) => Stored.haveSeen = true;
}
