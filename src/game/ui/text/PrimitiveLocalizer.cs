namespace Skidova.Game.Ui;

/// <summary>Keeps one label in the current language.</summary>
public sealed class PrimitiveLocalizer : Component
{
    public Label? Text { get; init; }

    public required string Localization { get; init; }

    protected override void OnCreated()
    {
        LocalizationSystem.Instance.LocaleChanged += RefreshLocalization;
        RefreshLocalization(default);
    }

    // A window made before the content arrived has only had the built-in texts.
    protected override void OnFirstFrame()
    {
        if (Text?.Text == Localization)
        {
            RefreshLocalization(default);
        }
    }

    protected override void OnDestroyed() => LocalizationSystem.Instance.LocaleChanged -= RefreshLocalization;

    private void RefreshLocalization(LocalizationLanguage language)
    {
        if (Text is not null)
        {
            Text.Text = Localization.Localize();
        }
    }
}
