/*
 * Builds the scene objects of the two purchase popups and connects their widgets to the window
 * components. Each layout collects its widgets through out variables while the tree is being
 * built, then hands them to the window in With. The small builders at the end make the pieces of
 * the purchase sheet: the ability panel, a price button and a bonus row.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.GaragePieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The popups before and after buying a car.</summary>
internal static class PurchaseLayouts
{
    /// <summary>
    /// The arguments of Popup are evaluated before With runs, so the out variables are set when the
    /// window's properties read them. The button around the popup closes the window just as the
    /// continue button does.
    /// </summary>
    [WindowLayout(UIWindowType.NewCarPopupWindow)]
    public static SceneObject NewCar() => Popup(
            UIWindowType.NewCarPopupWindow,
            out var around,
            Celebration.Rays(Theme.Primary),
            Celebration.Burst(out var sparks),
            Column(
                    Heading().Tinted(Theme.Primary).Localized("newcar_popup_title_text"),
                    Title(out var name).FontSize(88),
                    Showpiece(out var car, 640),
                    AbilityLayouts.LargeSlots(out var abilities),
                    ClosingButton(out var tap, "newcar_popup_continue_button"))
                .Centered())
        .With(new NewCarPopupWindow
        {
            CarImage = car,
            CarName = name,
            Abilities = abilities,
            TapButton = tap,
            DropThroughButton = around,
            Sparks = sparks,
        });

    /// <summary>
    /// The column for bonus cards is left empty here. The window gets its transform as the anchor
    /// and BonusRow as the template, and creates the rows when it knows the car. The ability panel
    /// is a sibling of the main dialog, so it can be hidden without hiding the sheet.
    /// </summary>
    [WindowLayout(UIWindowType.CarPurchasePopupWindow)]
    public static SceneObject Sheet() => Popup(
            UIWindowType.CarPurchasePopupWindow,
            out var around,
            Dialog(
                1240,
                Header(out var title, out var close),
                Row(
                    Showpiece(out var car, 480),
                    AbilityLayouts.Slot().Width(160).As(out AbilityItemWidget ability),
                    Column().Gap(0).Fill().As(out var rows)),
                Row(Buy(out var buySoft, out var soft), Buy(out var buyHard, out var hard))),
            AbilityInfo(out var info))
        .With(new CarPurchasePopupWindow
        {
            TitleText = title,
            CarImage = car,
            Ability = ability,
            AbilityInfo = info,
            SoftButton = buySoft,
            HardButton = buyHard,
            SoftPrice = soft,
            HardPrice = hard,
            RowsAnchor = rows.Transform,
            RowTemplate = new(BonusRow),
            CloseButtons = [close, around],
        });

    /// <summary>
    /// The assignment inside With gives the same widget to the scene object and to the caller, who
    /// passes it on to the window. The group covers the whole dialog, and toggling it is how the
    /// panel opens and closes.
    /// </summary>
    private static SceneObject AbilityInfo(out CarPurchaseAbilityInfoWidget widget) =>
        Dialog(
                760,
                Header(out var name, out var close),
                Row(Icon(out var icon, size: 128), Paragraph(out var text).Fill()))
            .Grouped(out var group)
            .With(widget = new CarPurchaseAbilityInfoWidget(group, icon, name, text, close));

    /// <summary>
    /// The whole face is clickable, and the drawer inside it is returned separately so that the
    /// window can refresh the price.
    /// </summary>
    private static SceneObject Buy(out Button button, out CurrencyDrawer price) =>
        SecondaryFace(MoneyLayouts.Price(out price)).Accent(Theme.Good).Fill().Clickable(out button);

    /// <summary>
    /// The strip's own image is handed to the view as the background, which lets the view switch it
    /// off on alternate rows.
    /// </summary>
    private static SceneObject BonusRow() =>
        Strip(Icon(out var icon, size: 36).Tinted(Theme.Primary), Body(out var name).Fill(), Strong(out var value))
            .Tinted(Theme.Raised)
            .Height(64)
            .As(out Image background)
            .With(new CarPurchaseBaseParameterView(background, icon, name, value));
}
