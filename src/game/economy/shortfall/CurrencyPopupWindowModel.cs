/*
 * Looks up the short money's record once, at construction, and serves the popup's texts from it.
 * GoToBank closes the popup and passes the money type to the custom handler, or else to
 * BankCommonHandler, which reports the page view and opens the bank on the matching tab.
 */
namespace Skidova.Game.Economy;

/// <summary>The money that is short, and the way to the bank's tab that sells it.</summary>
public sealed class CurrencyPopupWindowModel(ISubsystemProvider provider, int moneyType, Action<int>? bankCustomHandler)
{
    private readonly MoneyTypeData moneyData = ContentManager.Instance.Map.MoneyTypeStorage[moneyType];
    private readonly KVTSystem analytics = provider.GetSubsystem<KVTSystem>();

    public int MoneyId => moneyData.id;

    public string NotEnoughHint => moneyData.notEnoughHint;

    public string WhereToGetTip => moneyData.whereToGetTip;

    public int MoneySmallPicture => moneyData.icon;

    /// <summary>
    /// Types without a tab of their own, such as the parts of one car, fall to the bank's default
    /// tab.
    /// </summary>
    public static BankTab GetBankTabFromMoneyType(int moneyType) => moneyType switch
    {
        MoneyType.Soft => BankTab.Soft,
        MoneyType.Hard => BankTab.Hard,
        MoneyType.UniversalDetail => BankTab.Chest,
        _ => BankWindow.DefaultBankTab,
    };

    public void Init()
    {
    }

    public void DeInit()
    {
    }

    public void CloseWindow() => UIManager.Instance.Back();

    public void GoToBank()
    {
        // The popup goes first, so that Back cannot act on a window the handler opens.
        CloseWindow();
        (bankCustomHandler ?? BankCommonHandler)(MoneyId);
    }

    public void BankCommonHandler(int shortMoneyType)
    {
        // For MoneyType.Hard, the tab is BankTab.Hard, and that same tab is both reported and
        // opened.
        var tab = GetBankTabFromMoneyType(shortMoneyType);
        analytics.SendPageViewedEvent(nameof(UIWindowType.CurrencyPopupWindow), $"{tab}", "Button");
        UIManager.Instance.ShowWindow(
            UIWindowType.BankWindow, new BankWindowContext(new BankWindowModel(provider, tab)));
    }
}
