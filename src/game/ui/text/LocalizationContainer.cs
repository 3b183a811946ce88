namespace Skidova.Game.Ui;

/// <summary>Fills a window's labels between Init and Deinit, and again at every change of language.</summary>
public abstract class LocalizationContainer : Component
{
    public void Init()
    {
        Deinit();
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        UpdateLocalization();
    }

    public void Deinit() => LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;

    protected abstract void UpdateLocalization();

    protected override void OnDestroyed() => Deinit();

    private void OnLocaleChanged(LocalizationLanguage language) => UpdateLocalization();
}
