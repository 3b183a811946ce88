/*
 * Builds the object tree of the settings window and binds its parts to the view classes. Build
 * creates the pages, has FlipperTabs make the tabs over them and hands both to a SettingsWindow.
 * Each page builder ends by attaching its own flip, filled from the out variables of the controls
 * it has just made. Tabs, flips and the captions in SettingsWindow are matched by position alone,
 * so a page that moves has to move in all of them. The helpers at the end give the lines their
 * common look.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The settings: five tabs over pages of labelled lines.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Shared by the sliders and the quality scale, so that they keep one width across the pages.
    /// </summary>
    private const float ControlWidth = 520;

    [WindowLayout(UIWindowType.SettingsWindow)]
    public static SceneObject Build()
    {
        // The order sets the indices used below: 0 general, 1 controls, 2 support, 3 account, 4
        // exit.
        SceneObject[] pages = [GeneralPage(), ControlPage(), SupportPage(), AccountPage(), ExitPage()];
        var tabs = FlipperTabs(out var flipper, pages);
        var buttons = flipper.FlipperButtons;
        // The support tab gets a badge of its own, apart from the one in the guide line of the
        // support page. The animation comes out as pulse because SettingsWindow has to start,
        // update and stop it.
        buttons[2].Object.Containing(SupportBadge(out var badge).Throbbing(out var pulse, 1.25f, 1));
        // The pages share one node 632 high and each is stretched over it, so the dialog keeps its
        // size whichever page shows. Require picks the flip that each page builder attached, in
        // page order, so every builder has to attach one.
        return Popup(
                UIWindowType.SettingsWindow,
                out var dropThrough,
                Dialog(
                    1360,
                    Header(out _, out var close).Localized("window_settings_header"),
                    tabs,
                    Node().Height(632).Containing(pages.Select(page => page.Stretch()))))
            .With(new SettingsWindow
            {
                DropThroughButton = dropThrough,
                CloseButton = close,
                Flipper = flipper,
                Flips = [.. pages.Select(page => page.Require<FlipBase>())],
                ControlsFlip = buttons[1],
                AccountFlip = buttons[3],
                ExitFlip = buttons[4],
                SupportNotification = badge,
                NotificationAnimators = [pulse],
            });
    }

    /// <summary>
    /// The sound and music lines are kept with As because Line makes their icons itself and does
    /// not hand them out. They are fetched again as the child named Icon, so a change of that name
    /// breaks the lookup. GeneralFlip needs both images to grey them when the sound is muted. The
    /// other out variables can be used in With because the arguments of Column are evaluated before
    /// it.
    /// </summary>
    private static SceneObject GeneralPage() => Column(
            Line("mute", "window_settings_soundLevelText", Switch(out var mute)),
            Line("sound", "window_settings_effectSoundText", Slider(out var volume).Width(ControlWidth))
                .As(out var volumeLine),
            Line("music", "window_settings_musicSoundText", Slider(out var music).Width(ControlWidth))
                .As(out var musicLine),
            Line("eye", "window_settings_videoQualityText", QualityScale(out var quality)),
            Line("flame", "window_settings_effectText", Switch(out var effects)),
            Spacer(),
            Row(
                SecondaryButton(out var reset, "", "refresh")
                    .Localized("window_settings_soundflip_default_buttonlabel"),
                Spacer(),
                SecondaryButton(out var cancel).Localized("window_settings_soundflip_cancel_buttonlabel").Width(280),
                PrimaryButton(out var apply).Localized("window_settings_soundflip_apply_buttonlabel").Width(280)))
        .Gap(8)
        .With(new GeneralFlip
        {
            QualitySlider = quality,
            EffectToggle = effects,
            SoundLevelToggle = mute,
            EffectLevelSlider = volume,
            MusicLevelSlider = music,
            EffectLevelSliderImage = volumeLine.Find("Icon")!.Require<Image>(),
            MusicLevelSliderImage = musicLine.Find("Icon")!.Require<Image>(),
            ResetButton = reset,
            CancelButton = cancel,
            ApplyButton = apply,
        });

    /// <summary>
    /// The slider runs from 0 to 2 in whole steps, so it has three stops, one for each caption: 0
    /// is low, 1 medium and 2 high. The second caption is centred and the third aligned right,
    /// which puts them under the middle and the end of the scale. A further quality level needs
    /// both a higher maximum and another caption.
    /// </summary>
    private static SceneObject QualityScale(out Slider slider) => Column(
            Slider(out slider, 0, 2).Set<Slider>(steps => steps.WholeNumbers = true),
            Row(
                Caption().Localized("window_settings_lowQualityText").Fill(),
                Caption().Localized("window_settings_mediumQualityText").Centered().Fill(),
                Caption().Localized("window_settings_highQualityText").Align(Alignment.Right).Fill()))
        .Gap(0)
        .Width(ControlWidth);

    /// <summary>
    /// The speed slider gets no range here, because ControlFlip sets its maximum from the default
    /// and the stored speed: with a default of 3, a stored 4 gives 6 and a stored 8 gives 8. The
    /// customize button is discarded with out _, since it is built disabled and has no handler.
    /// </summary>
    private static SceneObject ControlPage() => Column(
            Line("camera", "window_settings_cameraSpeedText", Slider(out var speed).Width(ControlWidth)),
            Line("pin", "window_settings_showCameraJoystick", Switch(out var camera)),
            Line("steering", "window_settings_showDriveJoystick", Switch(out var drive)),

            // Laying the controls out anew is still to come.
            Line(
                "edit",
                "window_settings_customizeButtonText",
                LineButton(out _, "window_settings_customizeButtonLabel")
                    .Set<Button>(button => button.Interactable = false)),
            Spacer(),
            Row(SecondaryButton(out var reset, "", "refresh"))
                .Localized("window_settings_controlflip_default_buttonlabel"))
        .Gap(8)
        .With(new ControlFlip
        {
            CameraSpeedSlider = speed,
            CameraJoystickToggle = camera,
            DriveJoystickToggle = drive,
            ResetButton = reset,
        });

    /// <summary>
    /// The labels are left without text here, because SupportFlip writes them and writes them again
    /// when the language changes. The report caption is passed on by itself, while the other three
    /// share one wording and travel as a list. The badge in the guide line is handed to the flip,
    /// which shows or hides it as support news comes in.
    /// </summary>
    private static SceneObject SupportPage() => Column(
            SupportLine("support", out var report, out var reportCaption, out var reportLabel, out var reportText),
            SupportLine(
                "help",
                out var guide,
                out var guideCaption,
                out var guideLabel,
                out var guideText,
                SupportBadge(out var badge).Pulsing(1.25f, 1)),
            SupportLine("shield", out var policy, out var policyCaption, out var policyLabel, out var policyText),
            SupportLine(
                "news", out var agreement, out var agreementCaption, out var agreementLabel, out var agreementText),
            Spacer(),
            Well(
                    Row(Body(out var playerId).Grow(), Body(out var version).Tinted(Theme.Dim)),
                    Body(out var objectId).Tinted(Theme.Dim))
                .Pad(24)
                .Gap(8))
        .Gap(8)
        .With(new SupportFlip
        {
            ReportButton = report,
            PolicyButton = policy,
            GuideButton = guide,
            AgreementButton = agreement,
            SupportNotification = badge,
            PlayerIdText = playerId,
            GameVersionText = version,
            ObjectIdText = objectId,
            ReportLabelText = reportLabel,
            PolicyLabelText = policyLabel,
            UserGuideLabelText = guideLabel,
            AgreementLabelText = agreementLabel,
            ReportButtonText = reportText,
            PolicyButtonText = policyText,
            UserGuideButtonText = guideText,
            AgreementButtonText = agreementText,
            ReportCaption = reportCaption,
            ReadCaptions = [policyCaption, guideCaption, agreementCaption],
        });

    /// <summary>
    /// The toggle is only an indicator, so its group has BlocksInput off and AccountFlip attaches
    /// no handler to it. Signing in and out both go through the button beside it.
    /// </summary>
    private static SceneObject AccountPage() => Column(
            Line("language", "window_settings_languageText", DropList(out var languages).Width(360)),
            Line(
                "profile",
                "window_settings_googlePlayAuthText",
                Toggle(out var signedIn).With(new Group { BlocksInput = false }),
                LineButton(out var signIn, "window_settings_sign_in_button")),
            Line(
                "chat",
                "window_settings_facebookAuthText",
                LineButton(out var community, "window_settings_facebookButtonTitle")),
            Spacer(),
            Row(SecondaryButton(out var reset, "", "refresh"))
                .Localized("window_settings_soundflip_default_buttonlabel"))
        .Gap(8)
        .With(new AccountFlip
        {
            LanguageDropWidget = languages,
            ResetButton = reset,
            GpToggle = signedIn,
            GpActivationButton = signIn,
            FacebookButton = community,
        });

    /// <summary>
    /// Staying has the primary style and leaving the secondary one, so the button that stands out
    /// keeps the player in the battle. The page is built in the lobby too, where SettingsWindow
    /// hides its tab.
    /// </summary>
    private static SceneObject ExitPage() => Column(
            Icon("exit", 160).Tinted(Theme.Enemy),
            Heading().Centered().Localized("window_settings_exitflip_quittitle_label"),
            Paragraph().Centered().Tinted(Theme.Dim).Localized("window_settings_exitflip_quitdescription_label"),
            Row(
                    SecondaryButton(out var yes).Localized("window_settings_exitflip_yes_buttonlabel").Width(360),
                    PrimaryButton(out var no).Localized("window_settings_exitflip_no_buttonlabel").Width(360))
                .Centered())
        .Gap(32)
        .Align(Alignment.Center)
        .With(new ExitFlip { YesButton = yes, NoButton = no });

    /// <summary>
    /// The label takes the spare width through Fill, which pushes the controls to the right end of
    /// the strip. Several controls may follow it, as in the sign-in line with its toggle and
    /// button.
    /// </summary>
    private static SceneObject Line(string icon, string key, params SceneObject[] controls) =>
        Strip([Icon(icon, 40), Body().Localized(key).Fill(), .. controls]).Pad(24, 0).Gap(24).Height(100);

    /// <summary>A row of the support page: what it is, a line on what it offers, and the button that does it.</summary>
    private static SceneObject SupportLine(
        string icon, out Button button, out Label caption, out Label label, out Label text, SceneObject? badge = null) =>
        Strip(
                Icon(icon, 40),
                Column(Body(out label), Caption(out text)).Gap(4).Fill(),
                SecondaryButton(out button, out caption).Width(360).Containing(badge))
            .Pad(24, 0)
            .Gap(24)
            .Height(100);

    /// <summary>
    /// The width of 360 is also that of the language list and the support buttons, so the controls
    /// at the right line up from line to line.
    /// </summary>
    private static SceneObject LineButton(out Button button, string key) =>
        SecondaryButton(out button).Localized(key).Width(360);

    /// <summary>
    /// The badge is both returned and given out, since the caller places it in the tree and also
    /// passes it to a view. Each call makes a new hidden badge, so each one needs its own
    /// subscription to the support news.
    /// </summary>
    private static SceneObject SupportBadge(out SceneObject badge) => badge = Badge().Hidden();
}
