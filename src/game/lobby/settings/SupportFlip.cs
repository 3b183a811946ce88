namespace Skidova.Game.Lobby;

/// <summary>The player's ids, the support desk and the legal documents.</summary>
public sealed class SupportFlip : LobbyFlip<SettingsWindowModel>
{
    public required Button ReportButton { get; init; }

    public required Button PolicyButton { get; init; }

    public required Button GuideButton { get; init; }

    public required Button AgreementButton { get; init; }

    public required SceneObject SupportNotification { get; init; }

    public required Label PlayerIdText { get; init; }

    public required Label GameVersionText { get; init; }

    public required Label ObjectIdText { get; init; }

    public override void Appear() => Model.CheckForSupportUpdates();

    public override void DeInit()
    {
        ReportButton.Clicked -= Report;
        PolicyButton.Clicked -= Model.OpenPolicy;
        GuideButton.Clicked -= OpenGuide;
        AgreementButton.Clicked -= Model.OpenAgreement;
        LocalizationSystem.Instance.LocaleChanged -= UpdateLocalization;
        Model.NotificationStateChanged -= SupportNotification.SetActive;
    }

    protected override void OnInit()
    {
        ReportButton.Clicked += Report;
        PolicyButton.Clicked += Model.OpenPolicy;
        GuideButton.Clicked += OpenGuide;
        AgreementButton.Clicked += Model.OpenAgreement;
        LocalizationSystem.Instance.LocaleChanged += UpdateLocalization;
        Model.NotificationStateChanged += SupportNotification.SetActive;
        UpdateLocalization(default);
        ObjectIdText.Text = Model.ObjectId;
    }

    private void UpdateLocalization(LocalizationLanguage language)
    {
        PlayerIdText.Text = "window_settings_supportflip_playerid_formattedtext".Localize(Model.PlayerId);
        GameVersionText.Text = "window_settings_supportflip_gameversion_formattedtext".Localize(Model.GameVersion);
    }

    private void Report()
    {
        Model.CloseWindow();
        var form = new SupportFormWindowModel(Model.SubsystemProvider, SupportFormWindowModel.FormType.Problem);
        UIManager.Instance.ShowWindow(UIWindowType.SupportFormWindow, new SupportFormWindowContext(form));
    }

    private void OpenGuide()
    {
        Model.CloseWindow();
        Model.OpenHelpCenter();
    }
}
