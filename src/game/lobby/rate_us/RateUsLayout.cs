/*
 * Builds the rate-us popup and passes its four buttons to RateUsWindow, which gives them their
 * behaviour. The stars are plain icons and take no input; the player answers only with the two
 * buttons.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The rate-us prompt: five stars over the question and its two answers.</summary>
internal static class RateUsLayout
{
    /// <summary>
    /// One icon is built for each entry, so the length sets the number of stars, and 128 in the
    /// middle makes the centre one the largest.
    /// </summary>
    private static readonly float[] StarSizes = [72, 96, 128, 96, 72];

    [WindowLayout(UIWindowType.RateUsWindow)]
    public static SceneObject Build() => Popup(
            UIWindowType.RateUsWindow,
            out var dropThrough,
            Dialog(
                880,
                Header(out _, out var close).Localized("rate_us_window_header"),
                Row(StarSizes.Select(size => Icon("star", size).Tinted(Theme.Primary))).Centered(),
                Paragraph().Centered().Localized("rate_us_window_message"),
                Row(
                    SecondaryButton(out var dislike, "", "chat").Localized("rate_us_window_cancel").Fill(),
                    PrimaryButton(out var like, "", "heart").Localized("rate_us_window_submit").Fill())))
        .With(new RateUsWindow
        {
            DropThroughButton = dropThrough,
            CloseButton = close,
            LikeButton = like,
            DislikeButton = dislike,
        });
}
