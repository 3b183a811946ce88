namespace Skidova.Game.Economy;

/// <summary>Keeps the shortfall popup's title and the captions of its four buttons in the player's language.</summary>
public sealed class CurrencyPopupWindowLocalization : Component
{
    private LocalizationSystem? localization;

    public required Label Title { get; init; }

    public required Label FuseCaption { get; init; }

    public required Label FortuneCaption { get; init; }

    public required Label StoreCaption { get; init; }

    public required Label ScrapCaption { get; init; }

    protected override void OnCreated()
    {
        localization = LocalizationSystem.Instance;
        localization.LocaleChanged += OnLocaleChanged;
        UpdateLocalization();
    }

    protected override void OnDestroyed()
    {
        if (localization is not null)
        {
            localization.LocaleChanged -= OnLocaleChanged;
            localization = null;
        }
    }

    private void OnLocaleChanged(LocalizationLanguage language) => UpdateLocalization();

    private void UpdateLocalization()
    {
        Title.Text = "window_currency_windowTitle".Localize();
        FuseCaption.Text = "window_currency_gotoFuseText".Localize();
        FortuneCaption.Text = "window_currency_gotoFortuneText".Localize();
        StoreCaption.Text = "window_currency_gotoBankText".Localize();

        // The scrap caption is a format with nothing to fill in, so a doubled brace in its text shows as one.
        ScrapCaption.Text = "window_currency_gotoScrapText".Localize(arguments: []);
    }
}
