/*
 * Builds the fortune popup's scene tree and wires its widgets to their behaviour. Contents makes
 * the dialog and hands back the close button and, through Page, the LuckyWheelPage; Build puts
 * both, with the button outside the dialog, into a FortunePopupWindow on the root. Preview shows
 * the same Contents and drops the out values, so it has no window to react to taps.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look of the fortune popup.</summary>
internal static class FortunePopupLayout
{
    /// <summary>
    /// Sizes the picture and the area around it. The glow gets 440 + 120 = 560, so it is larger
    /// than its area.
    /// </summary>
    private const float WheelSize = 440;

    [WindowLayout(UIWindowType.FortunePopupWindow)]
    public static SceneObject Build() =>
        Popup(UIWindowType.FortunePopupWindow, out var outside, Contents(out var close, out var page))
        .With(new FortunePopupWindow { Page = page, CloseButton = close, DropThroughButton = outside });

    /// <summary>The popup without its behaviour, which needs a player and a connection.</summary>
    public static SceneObject Preview() => ScreenRoot("FortunePreview", 0, Dimmer(), Area(Contents(out _, out _)));

    private static SceneObject Contents(out Button close, out LuckyWheelPage page) =>
        Dialog(1200, Header(out _, out close).Localized("fortune_window_header_text"), Page(out page));

    /// <summary>
    /// The LuckyWheelPage is created in the last call of the chain because it needs unavailable,
    /// watch and group, which the earlier calls fill in. The warning starts hidden, and the page
    /// shows it while no video is ready.
    /// </summary>
    private static SceneObject Page(out LuckyWheelPage page) =>
        Row(
            Area(Glow(Theme.Rare, WheelSize + 120), Picture("adverts/wheel").Size(WheelSize)).Size(WheelSize),
            Column(
                Paragraph().Localized("window_luckywheel_watch_video_for_reward_text"),
                Offer("window_luckywheel_guaranteed_reward_text", "coin", Theme.Primary),
                Offer("window_luckywheel_possible_reward_text", "gift", Theme.Rare),
                Paragraph()
                    .Localized("window_luckywheel_advertunavailable_text")
                    .Tinted(Theme.Enemy)
                    .Hidden()
                    .As(out var unavailable),
                PrimaryButton(out var watch, "", "play_advert")
                    .Localized("window_luckywheel_watch_button_text")
                    .Named("Watch")).Fill())
            .Gap(Theme.Margin)
            .Grouped(out var group)
            .With(page = new() { AdvertUnavailableText = unavailable, WatchButton = watch, Group = group });

    private static SceneObject Offer(string key, string icon, Color color) =>
        Well(Row(Medallion(80, color, Icon(icon).Tinted(color)), Strong().Localized(key).Fill()));
}
