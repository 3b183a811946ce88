/*
 * Connects the popup's widgets to its model while the window is open. Init subscribes the buttons
 * and the language change, then fills the texts and picture; DeInit undoes the subscriptions.
 * Clicks go straight to the model, which closes the popup or leads to the bank.
 */
namespace Skidova.Game.Economy;

/// <summary>The popup that a purchase opens when one kind of money is short.</summary>
public sealed class CurrencyPopupWindow : WindowView<CurrencyPopupWindowContext>
{
    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required Button FuseButton { get; init; }

    public required Button FortuneButton { get; init; }

    public required Button StoreButton { get; init; }

    public required Button ScrapButton { get; init; }

    public required CurrencyPopupView View { get; init; }

    public required Label Subtitle { get; init; }

    public required Label ShortDescription { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(CurrencyPopupWindowContext context)
    {
        var model = context.Model;
        CloseButton.Clicked += model.CloseWindow;
        // A click outside the dialog's own controls closes the popup just as the close button
        // does.
        DropThroughButton.Clicked += model.CloseWindow;
        StoreButton.Clicked += model.GoToBank;
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        UpdateTexts();
        View.Init(model.MoneyId);

        // Whether the fuse, fortune and scrap buttons are seen is the layout's affair, and nothing listens to them.
        StoreButton.Object.SetActive(true);
    }

    protected override void DeInit()
    {
        View.DeInit();
        // Removal works because delegates for the same method on the same model compare equal, so
        // Context must still hold the context that Init received.
        CloseButton.Clicked -= Context.Model.CloseWindow;
        DropThroughButton.Clicked -= Context.Model.CloseWindow;
        StoreButton.Clicked -= Context.Model.GoToBank;
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
    }

    private void OnLocaleChanged(LocalizationLanguage language) => UpdateTexts();

    /// <summary>
    /// Reads Context and not a parameter, because a language change calls it long after Init.
    /// Context must therefore be set before Init runs.
    /// </summary>
    private void UpdateTexts()
    {
        Subtitle.Text = Context.Model.NotEnoughHint.Localize();
        ShortDescription.Text = Context.Model.WhereToGetTip.Localize();
    }
}
