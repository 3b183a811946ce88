/*
 * Runs the bank window: it ties three tabs to three screens through a PagesController and opens
 * the tab that the model asks for. TabHandler is the one way to change tabs from code, and it is
 * injected into the model, so that the chest popup can use it as well. DeInit takes the title bar,
 * the pages and the shelves down again.
 */
namespace Skidova.Game.Economy;

/// <summary>The shop: gold for real money, credits for gold, and chests.</summary>
public sealed class BankWindow : AsyncWindowBase
{
    /// <summary>For every kind of money that has no tab of its own.</summary>
    public const BankTab DefaultBankTab = BankTab.Chest;

    private BankWindowModel bank = null!;
    private PagesController pagesController = null!;

    public required LobbyTitleBar TitleBar { get; init; }

    public required EndBattleTab HardTab { get; init; }

    public required EndBattleTab SoftTab { get; init; }

    public required EndBattleTab ChestTab { get; init; }

    /// <summary>Captioned, but hidden and tied to no page.</summary>
    public required EndBattleTab SaleTab { get; init; }

    public required BankHardScreen HardScreen { get; init; }

    public required BankSoftScreen SoftScreen { get; init; }

    public required BankChestScreen ChestScreen { get; init; }

    public required Label SpecialOfferLabel { get; init; }

    public required Label NewOfferLabel { get; init; }

    public required Label SaleOfferLabel { get; init; }

    /// <summary>
    /// Also called by Init for the start tab, so opening the bank sends a page view too. A tab
    /// other than Hard or Soft leads to the chests.
    /// </summary>
    public void TabHandler(BankTab tab)
    {
        bank.SendPageViewEvent(nameof(UIWindowType.BankWindow), $"{tab}", "Button");
        var button = tab switch
        {
            BankTab.Hard => HardTab,
            BankTab.Soft => SoftTab,
            _ => ChestTab,
        };
        // Clicks the tab as a tap would, so the PagesController changes page and tab colours in
        // one way for both.
        button.Click();
    }

    protected override void Init(AsyncWindowModel model)
    {
        bank = (BankWindowModel)model;
        base.Init(model);
        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        TitleBar.Init(bank.SubsystemProvider);
        // From here on, OpenTab on the model leads back to this window.
        bank.InjectTabHandler(TabHandler);
        pagesController = new PagesController();
        // The pages are added and their shelves allocated before TabHandler clicks the start tab;
        // a click before that would have no page to open.
        pagesController.AddPage(HardTab, HardScreen, bank);
        pagesController.AddPage(SoftTab, SoftScreen, bank);
        pagesController.AddPage(ChestTab, ChestScreen, bank);
        HardScreen.Allocate();
        SoftScreen.Allocate();
        ChestScreen.Allocate();
        TabHandler(bank.BankTab);

        // Only now, so that the start tab opens in silence.
        pagesController.TabClicked += PlayTabSound;
    }

    protected override void DeInit()
    {
        base.DeInit();
        TitleBar.DeInit();
        pagesController.DeInit();
        pagesController.TabClicked -= PlayTabSound;
        // Releases the shelves that Init allocated, one call for each screen.
        HardScreen.DeAllocate();
        SoftScreen.DeAllocate();
        ChestScreen.DeAllocate();
    }

    private static void PlayTabSound() => SoundSystem.Instance.GetSoundHandler(SoundSystem.CommonTabClick).Play();
}
