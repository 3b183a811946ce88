/*
 * Lists the economy screens that the gallery can show, each as a named entry with a delegate that
 * puts the screen up. Most delegates go through UIManager or a shared helper and take their
 * articles, details and fuse settings from the content map. The new-scrap popup is spawned
 * straight into the world instead, so its entry also carries a teardown.
 */
namespace Skidova.Game.Economy;

/// <summary>The gallery's pictures of the bank, the shortfall popups and the fuse window.</summary>
public sealed class EconomyGallery : IGallerySource
{
    private const int VaultArticle = 3;
    /// <summary>
    /// A money type: it picks the parts shortfall popup and also finds the detail behind the fuse
    /// reward.
    /// </summary>
    private const int SecondCarsDetails = 11;

    public IEnumerable<GalleryEntry> Entries =>
    [
        LobbyGallery.Entry("economy-bank-gold", () => ShowBank(BankTab.Hard)),
        LobbyGallery.Entry("economy-bank-credits", () => ShowBank(BankTab.Soft)),
        LobbyGallery.Entry("economy-bank-chests", () => ShowBank(BankTab.Chest)),
        LobbyGallery.Entry(
            "economy-bank-chest",
            () => ShowBank(BankTab.Chest).OpenBankChestPopupWindow(Content.ShopArticlesStorage[VaultArticle])),
        LobbyGallery.Entry(
            "economy-bank-notice",
            () => UIManager.Instance.ShowWindow(UIWindowType.BankPopupWindow, new BankPopupWindowContext(new()))),
        Shortfall("credits", MoneyType.Soft),
        Shortfall("parts", SecondCarsDetails),
        LobbyGallery.Entry(
            "economy-fuse", () => LobbyWindows.ShowFuse(LobbyGallery.Subsystems), then: _ => Gallery.Advance(1)),
        LobbyGallery.Entry("economy-fuse-reward", ShowFuseReward),
        LobbyGallery.Entry("economy-new-scrap", ShowNewScrap) with { TearDown = RemoveNewScrap },
    ];

    private static ContentMap Content => ContentManager.Instance.Map;

    /// <summary>
    /// Returns the model so that a caller can go on from the bank, as the chest entry does to open
    /// a chest's popup over it.
    /// </summary>
    private static BankWindowModel ShowBank(BankTab tab)
    {
        var bank = new BankWindowModel(LobbyGallery.Subsystems, tab);
        UIManager.Instance.ShowWindow(UIWindowType.BankWindow, new BankWindowContext(bank));
        return bank;
    }

    /// <summary>
    /// For "parts" the entry is called economy-shortfall-parts and opens the popup for money type
    /// 11. The subsystem is looked up when the delegate runs, not when the list is built.
    /// </summary>
    private static GalleryEntry Shortfall(string name, int moneyType) => LobbyGallery.Entry(
        $"economy-shortfall-{name}",
        () => LobbyGallery.Subsystems.GetSubsystem<CurrencyPopupSystem>().OpenCurrencyWindow(moneyType));

    private static void ShowFuseReward()
    {
        // The content must hold a detail for this money type. It is read before a window is shown,
        // so a failed lookup opens nothing.
        var detail = Content.DetailsStorage.GetDetailDataForMoneyType(SecondCarsDetails)!;
        var card = new FusedCardModel(detail.id, detail.CarId, Content.FuseSettingsData.RandomFuseRewardDetails);
        LobbyWindows.ShowFuse(LobbyGallery.Subsystems);
        // Shown second, so that the reward comes over the fuse window.
        UIManager.Instance.ShowWindow(UIWindowType.FuseRewardWindow, new FuseRewardWindowContext(new(card)));
    }

    private static void ShowNewScrap()
    {
        // RemoveNewScrap finds the popup by this name, so the two must stay the same.
        var popup = NewScrapPopupLayout.Build(UIWindowType.EmptyWindow).Named(nameof(NewScrapPopupWindow));
        World.Spawn(popup);
        var window = popup.Require<UIWindowBase>();
        // The popup is not shown through UIManager, so its place above the other windows is set
        // here, before it opens.
        window.WindowCanvas.SortingOrder = UIManager.TopmostOrder;
        window.OpenWindow(new NewScrapPopupWindowContext(new(LobbyGallery.Subsystems, -1, "", "")), stash: false);
    }

    /// <summary>
    /// Does nothing when no popup of that name is in the world.
    /// </summary>
    private static void RemoveNewScrap() => World.Find(nameof(NewScrapPopupWindow))?.Destroy();
}
