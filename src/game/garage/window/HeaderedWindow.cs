/*
 * Wires the shared header of the garage's full windows: its buttons, its money counters and the
 * reaction to a change of language. Derived windows supply the provider and the texts, and must
 * call the base Init and DeInit when they override them, or the counters and the language handler
 * are left out.
 */
namespace Skidova.Game.Garage;

/// <summary>A full window of the garage, with the money counters and the back, home and settings buttons.</summary>
public abstract class HeaderedWindow<TContext> : WindowView<TContext>
    where TContext : UIContext
{
    public required GarageHeader Header { get; init; }

    protected abstract ISubsystemProvider Provider { get; }

    protected override void OnCreated()
    {
        // The buttons are hooked once, when the window is created, whereas the language handler
        // comes and goes with Init and DeInit.
        base.OnCreated();
        Header.BackButton.Clicked += BackButtonHandler;
        Header.HomeButton.Clicked += GoHome;
        // Provider is read at the click, so it need not be ready at creation.
        Header.SettingsButton.Clicked += () => GarageCues.OpenSettings(Provider);
    }

    protected override void Init(TContext context)
    {
        Header.CurrenciesPanel.Init(Provider);
        Header.CurrenciesPanel.SetIsHidden(false);
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
    }

    protected override void DeInit()
    {
        Header.CurrenciesPanel.Deinit();
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
    }

    protected override void OnWindowShown(bool byPopup)
    {
        base.OnWindowShown(byPopup);
        Header.CurrenciesPanel.SetIsHidden(false);
    }

    protected override void OnWindowHidden(bool byPopup)
    {
        base.OnWindowHidden(byPopup);
        Header.CurrenciesPanel.SetIsHidden(true);
    }

    protected override void OnWindowClosed()
    {
        base.OnWindowClosed();
        Header.CurrenciesPanel.SetIsHidden(true);
    }

    protected virtual void GoHome() => HomeButtonHandler();

    protected abstract void UpdateLocalization();

    private void OnLocaleChanged(LocalizationLanguage language) => UpdateLocalization();
}
