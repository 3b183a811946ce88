/*
 * Builds the introduction, which presents the cars on offer one by one, and the pointer, which
 * then leads to the garage. The WindowLayout attributes tie each method to its window type. Both
 * only assemble widgets and hand them to their window component, which runs the effects and reacts
 * to the buttons.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.GaragePieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The two popups that lead the player to a choice of cars.</summary>
internal static class CarChoiceLayouts
{
    /// <summary>
    /// Also the limit of the introduction: the window pairs slots with cars, so a fourth car would
    /// get no turn.
    /// </summary>
    private const int MostCarsOnOffer = 3;

    [WindowLayout(UIWindowType.AvailableCarsInfoWindow)]
    public static SceneObject Introduction()
    {
        // The slots share one area instead of a row, since the window hides them all and then
        // shows one at a time.
        var slots = Area(Enumerable.Range(0, MostCarsOnOffer).Select(_ => Slot()));
        // Collects the component that Slot attached to each child; the window takes its turns in
        // the order of this list.
        return Popup(UIWindowType.AvailableCarsInfoWindow, Celebration.Rays(Theme.Rare), slots)
            .With(new AvailableCarsInfoWindow { AvailableCarSlots = slots.GetAllInChildren<AvailableCarsInfoSlot>() });
    }

    // The button lies exactly over the lobby's own.
    [WindowLayout(UIWindowType.AvailableCarsFadeWindow)]
    public static SceneObject Pointer() => Popup(
            UIWindowType.AvailableCarsFadeWindow,
            Row(
                    Panel(
                            Icon("garage", 112).Tinted(Theme.Primary),
                            Subheading().Localized("window_main_garage_buttonlabel"),
                            Sparks(out var sparks, Theme.Primary).Anchor(Alignment.Center))
                        .Accent(Theme.Primary)
                        .Centered()
                        .Size(400, 232)
                        .Clickable(out var garage),
                    Icon("arrow_left", 128).Tinted(Theme.Primary).Throbbing(out var arrow, 1.25f, 0.9f),
                    Heading().Localized("window_available_cars_hint"))
                .Gap(Theme.Margin)
                .Anchor(Alignment.TopLeft, Theme.Margin, 176))
        .With(new UIParticleEffect(sparks), out var effect)
        .With(new TutorialActionFaker { TargetId = nameof(Spot.Garage) }, out var faker)
        .With(new AvailableCarsFadeWindow
        {
            GarageActivatorButton = garage,
            GarageActivatorFaker = faker,
            RewardEffect = effect,
            ArrowAnimator = arrow,
        });

    /// <summary>
    /// The group covers the whole slot, so hiding it takes picture, texts and button away together.
    /// The showpiece is 720 wide and so 450 high; with the gap of 48 and the panel of 736 the row
    /// is 1504 wide. The three ability slots need 624 of the panel, which leaves 112 for padding
    /// and gaps. Each slot has its own effect and button, so its promise depends on no other slot.
    /// </summary>
    private static SceneObject Slot() => Area(
            Celebration.Burst(out var sparks),
            Column(
                    Heading().Tinted(Theme.Rare).Localized("window_available_cars_title"),
                    Title(out var name).FontSize(88),
                    Row(
                            Showpiece(out var car, 720),
                            Panel(Paragraph(out var text), Divider(), AbilityLayouts.LargeSlots(out var abilities))
                                .Pad(Theme.Margin)
                                .Gap(24)
                                .Width(736))
                        .Gap(48)
                        .Centered(),
                    ClosingButton(out var next, "newcar_popup_continue_button"))
                .Gap(24)
                .Centered())
        .Grouped(out var group)
        .With(new UIParticleEffect(sparks), out var effect)
        .With(new AvailableCarsInfoSlot
        {
            ActionGroup = group,
            CarImage = car,
            CarHeaderText = name,
            CarDescriptionText = text,
            FadeinEffect = effect,
            CarAbilitySections = abilities,
            ContinueButton = next,
        });
}
