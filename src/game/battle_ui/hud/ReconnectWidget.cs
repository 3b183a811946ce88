namespace Skidova.Game.BattleUi;

/// <summary>Covers the battle with a notice while the client reconnects to the fight room.</summary>
public sealed class ReconnectWidget : Component
{
    public required Group ConnectionLostCanvasGroup { get; init; }

    /// <summary>A notice of a troubled connection. It is kept hidden: a lost connection says enough.</summary>
    public required Group ConnectionTroubleCanvasGroup { get; init; }

    public required Label ConnectionLostText { get; init; }

    public void Init()
    {
        LocalizationSystem.Instance.LocaleChanged += SetText;
        SetText(LocalizationSystem.Instance.CurrentLocale);
    }

    public void DeInit() => LocalizationSystem.Instance.LocaleChanged -= SetText;

    public void Toggle(bool on)
    {
        ConnectionTroubleCanvasGroup.Alpha = 0;
        UIManager.ToggleGroup(ConnectionLostCanvasGroup, on);
    }

    protected override void OnCreated()
    {
        // The connection can be lost before the HUD is initialized.
        SetText(LocalizationSystem.Instance.CurrentLocale);
        Toggle(false);
    }

    private void SetText(LocalizationLanguage language) =>
        ConnectionLostText.Text = "window_battle_reconnect_text".Localize();
}
