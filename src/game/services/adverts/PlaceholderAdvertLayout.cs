/*
 * Builds the panel's widgets and attaches the PlaceholderAdvert that runs them. The out variables
 * carry the ring, the countdown label and the skip button from the widget tree to the component,
 * which requires all three. The callback goes to the component too, which calls it when the panel
 * is destroyed.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Services;

/// <summary>The look of the panel that stands where a rewarded video would.</summary>
internal static class PlaceholderAdvertLayout
{
    /// <summary>
    /// The arguments of ScreenRoot are evaluated before With is called, so the out variables are
    /// assigned when the component takes them.
    /// </summary>
    public static SceneObject Build(Action<AdvertResult> ended) =>
        ScreenRoot("PlaceholderAdvert", UIManager.TopmostOrder,
            Backdrop().TakesHits(),
            Area(Column(
                Stack(
                    ProgressRing(out var ring, Theme.Primary, 280),
                    Title(out var countdown, $"{PlaceholderAdvert.Seconds}").FontSize(128).Centered()).Size(280),
                Title().Localized("advert_placeholder_title"),
                Paragraph().Localized("advert_placeholder_text").Tinted(Theme.Dim))
                .Width(1000)
                .Gap(Theme.Margin)
                .Centered()),
            SecondaryButton(out var skip, "")
                .Localized("advert_placeholder_skip")
                .Named("Skip")
                .Anchor(Alignment.TopRight, Theme.Margin, Theme.Margin))
        .With(new PlaceholderAdvert(ended) { Countdown = countdown, Ring = ring, SkipButton = skip });
}
