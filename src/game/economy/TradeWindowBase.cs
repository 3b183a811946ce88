/*
 * Wires the title bar of a trading window: Init subscribes the three buttons and starts the
 * balances panel, and DeInit undoes both. Between them the shown and hidden callbacks switch the
 * panel with the window. A derived window supplies the provider, which feeds the panel and the
 * settings window.
 */
namespace Skidova.Game.Economy;

/// <summary>A full window in which money is spent, with the balances and the usual buttons in its title bar.</summary>
public abstract class TradeWindowBase : AsyncWindowBase
{
    public required Button BackButton { get; init; }

    public required Button HomeButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required CurrenciesPanel CurrenciesPanel { get; init; }

    /// <summary>
    /// Read during Init, right after the base has taken the model, so it must already be usable by
    /// then.
    /// </summary>
    protected abstract ISubsystemProvider Provider { get; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        // Wide mode gives 1, and any other mode gives 0.
        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        BackButton.Clicked += BackButtonHandler;
        HomeButton.Clicked += HomeButtonHandler;
        SettingsButton.Clicked += SettingsButtonHandler;
        // The panel gets its data before it is revealed.
        CurrenciesPanel.Init(Provider);
        CurrenciesPanel.SetIsHidden(false);
    }

    protected override void DeInit()
    {
        base.DeInit();
        CurrenciesPanel.Deinit();
        BackButton.Clicked -= BackButtonHandler;
        HomeButton.Clicked -= HomeButtonHandler;
        SettingsButton.Clicked -= SettingsButtonHandler;
    }

    protected override void OnWindowShown(bool byPopup)
    {
        base.OnWindowShown(byPopup);
        CurrenciesPanel.SetIsHidden(false);
    }

    protected override void OnWindowHidden(bool byPopup)
    {
        base.OnWindowHidden(byPopup);
        // Hides the panel without shutting it down, so OnWindowShown can bring it back without
        // another Init.
        CurrenciesPanel.SetIsHidden(true);
    }

    private void SettingsButtonHandler() => UIManager.Instance.ShowWindow(
        UIWindowType.SettingsWindow, new SettingsWindowContext(new SettingsWindowModel(Provider), true, 0));
}
