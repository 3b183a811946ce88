/*
 * Runs the support page with its ids, support buttons and legal documents. UpdateLocalization
 * writes the localized texts, once from OnInit and again whenever the locale changes. Appear asks
 * for support news, and the answer comes back through the model's NotificationStateChanged to the
 * badge. Report and OpenGuide close the settings before they open anything, while the policy and
 * the agreement leave them open.
 */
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

    public required Label ReportLabelText { get; init; }

    public required Label PolicyLabelText { get; init; }

    public required Label UserGuideLabelText { get; init; }

    public required Label AgreementLabelText { get; init; }

    public required Label ReportButtonText { get; init; }

    public required Label PolicyButtonText { get; init; }

    public required Label UserGuideButtonText { get; init; }

    public required Label AgreementButtonText { get; init; }

    /// <summary>The caption of the report button.</summary>
    public required Label ReportCaption { get; init; }

    /// <summary>The captions of the policy, guide and agreement buttons, which all read the same.</summary>
    public required List<Label> ReadCaptions { get; init; }

    /// <summary>
    /// Asks again at each visit, so news that came after the window opened can still show.
    /// </summary>
    public override void Appear() => Model.CheckForSupportUpdates();

    public override void DeInit()
    {
        ReportButton.Clicked -= Report;
        PolicyButton.Clicked -= Model.OpenPolicy;
        GuideButton.Clicked -= OpenGuide;
        AgreementButton.Clicked -= Model.OpenAgreement;
        // The localization system is a shared instance that does not belong to this page, so a
        // handler left on it would go on writing to the labels of a closed window.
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
        // The first texts need the same work as a change of language. The argument is there only
        // to fit the event and is not read, so default will do.
        UpdateLocalization(default);
        // Set once, outside UpdateLocalization, because the id is shown bare and does not depend
        // on the language.
        ObjectIdText.Text = Model.ObjectId;
        Model.NotificationStateChanged += SupportNotification.SetActive;
    }

    private void UpdateLocalization(LocalizationLanguage language)
    {
        // The player id and the version are inserted into a localized format, so the whole line
        // has to be made again for a new language.
        PlayerIdText.Text = "window_settings_supportflip_playerid_formattedtext".Localize(Model.PlayerId);
        GameVersionText.Text = "window_settings_supportflip_gameversion_formattedtext".Localize(Model.GameVersion);
        ReportCaption.Text = "window_settings_supportflip_report_buttonlabel".Localize();
        ReadCaptions.ForEach(caption => caption.Text = "window_settings_supportflip_read_buttonlabel".Localize());
        ReportLabelText.Text = "window_settings_supportflip_report_label".Localize();
        PolicyLabelText.Text = "window_settings_supportflip_policy_label".Localize();
        UserGuideLabelText.Text = "window_settings_supportflip_guide_label".Localize();
        AgreementLabelText.Text = "window_settings_supportflip_agreement_label".Localize();
        ReportButtonText.Text = "window_settings_supportflip_report_button".Localize();
        PolicyButtonText.Text = "window_settings_supportflip_policy_button".Localize();
        UserGuideButtonText.Text = "window_settings_supportflip_guide_button".Localize();
        AgreementButtonText.Text = "window_settings_supportflip_agreement_button".Localize();
    }

    private void Report()
    {
        // Closing comes first because CloseWindow is a plain Back on the UI manager: called after
        // ShowWindow, it could close the form instead of the settings.
        Model.CloseWindow();
        var form = new SupportFormWindowModel(Model.SubsystemProvider, SupportFormWindowModel.FormType.Problem);
        UIManager.Instance.ShowWindow(UIWindowType.SupportFormWindow, new SupportFormWindowContext(form));
    }

    private void OpenGuide()
    {
        // The model keeps its support flag after the window has closed, so OpenHelpCenter can
        // still choose between the request list and the help center.
        Model.CloseWindow();
        Model.OpenHelpCenter();
    }
}
