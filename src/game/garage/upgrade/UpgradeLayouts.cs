/*
 * Builds the scene objects of three popups and hands their widgets to the window classes that fill
 * them. Each layout collects its labels, images and buttons through out variables while the tree
 * is built, then passes them to a window object in With. Fixed texts are localized here, while
 * texts that depend on a car or a price are left for the window's Init. The gains popup and the
 * bonus popup draw their cards with the same BonusPlate.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.GaragePieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The popups before and after an upgrade.</summary>
internal static class UpgradeLayouts
{
    /// <summary>
    /// The cancel button, the header's cross and the area around the dialog go into one array, so
    /// all three decline in the same way. YesButton stays apart because it also runs the model's
    /// action.
    /// </summary>
    [WindowLayout(UIWindowType.UpgradePopupWindow)]
    public static SceneObject Offer() => Popup(
            UIWindowType.UpgradePopupWindow,
            out var around,
            Dialog(
                920,
                Header(out var header, out var close),
                Showpiece(out var car, 440),
                Paragraph().Localized("universal_detail_grade_confirmation_question").Align(Alignment.Center),
                Row(Icon("money/gold", 72), Title(out var amount)).Centered(),
                Row(
                    SecondaryButton(out var no).Localized("universal_detail_grade_confirmation_cancel").Fill(),
                    PrimaryButton(out var yes).Localized("universal_detail_grade_confirmation_button").Fill())))
        .With(new UpgradePopupWindow
        {
            HeaderText = header,
            AmountText = amount,
            CarImage = car,
            YesButton = yes,
            CloseButtons = [no, close, around],
        });

    /// <summary>
    /// Only the continue button closes this popup, as no surrounding button is taken from Popup
    /// here. The card row starts empty, and CardTemplate gets the GainCard method rather than a
    /// finished card, so that the window can build one per change.
    /// </summary>
    [WindowLayout(UIWindowType.TierUpgradePopupWindow)]
    public static SceneObject Gains() => Popup(
            UIWindowType.TierUpgradePopupWindow,
            Celebration.Rays(Theme.Good),
            Celebration.Burst(out var sparks),
            Column(
                    Title().FontSize(88).Localized("tier_upgrade_header"),
                    Heading(out var title).Tinted(Theme.Good),
                    Showpiece(out var car, 560),
                    Row().Centered().As(out var cards),
                    ClosingButton(out var tap, "tier_upgrade_continue"))
                .Gap(24)
                .Centered())
        .With(new TierUpgradePopupWindow
        {
            TitleText = title,
            CarImage = car,
            TapButton = tap,
            CardAnchor = cards.Transform,
            CardTemplate = new(GainCard),
            Sparks = sparks,
        });

    /// <summary>
    /// The header label is discarded because its text is already set here; the window needs only
    /// the cross beside it.
    /// </summary>
    [WindowLayout(UIWindowType.GradeUpgradePopupWindow)]
    public static SceneObject BonusCard() => Popup(
            UIWindowType.GradeUpgradePopupWindow,
            out var around,
            Dialog(
                960,
                Header(out _, out var close).Localized("grade_upgrade_header"),
                Row(
                        Column(Showpiece(out var car, 440), Heading(out var name)).Centered(),
                        BonusPlate(out var icon, out var value, out var line))
                    .Gap(48)
                    .Centered(),
                ClosingButton(out var tap, "grade_upgrade_continue")))
        .With(new GradeUpgradePopupWindow
        {
            CarImage = car,
            CarName = name,
            CardIcon = icon,
            CardValue = value,
            ParameterLine = line,
            CloseButtons = [tap, close, around],
        });

    /// <summary>
    /// BonusPlate gives out icon, value, name, but the view takes name, icon, value. Both labels
    /// have the same type, so the compiler would not notice if they were swapped.
    /// </summary>
    private static SceneObject GainCard() =>
        BonusPlate(out var icon, out var value, out var name).With(new TierUpgradeCardView(name, icon, value));

    /// <summary>
    /// The fixed size keeps cards equal in a row, whatever the length of their texts.
    /// </summary>
    private static SceneObject BonusPlate(out Image icon, out Label value, out Label name) => Card(
            Icon(out icon, size: 64).Tinted(Theme.Primary),
            Title(out value).Tinted(Theme.Good),
            Caption(out name).Tinted(Theme.Text))
        .Gap(4)
        .Centered()
        .Size(264, 224);
}
