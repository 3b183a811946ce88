/*
 * Lays out the battle queue's loading screen and connects its parts to a QueueLoadingScreen. The
 * pieces are created in the Area call and handed out through out variables, which the screen
 * object then takes, so they have to be built before With. Both the tutorial and the tip carousel
 * are built; the screen's Init shows one of them, depending on whether the player is a newbie.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.CarouselPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.BattleUi;

/// <summary>The layout of the screen that is seen while a battle is being found.</summary>
public static class QueueLoadingLayout
{
    /// <summary>
    /// Ties this method to the QueueLoading screen, so the attribute and the screen type built here
    /// must stay in step.
    /// </summary>
    [LoadingScreenLayout(LoadingScreen.QueueLoading)]
    public static SceneObject Build() =>
        Area(
                LoadingLayouts.Artwork(),
                Block(Theme.Ink.WithAlpha(0.45f)).Stretch(),
                Timer(out var timer).Anchor(Alignment.Top, 0, 56),
                TutorialCarousel(out var tutorial).Size(1040, 656).Anchor(Alignment.Center, 0, -16),
                TipCarousel(out var tips).Anchor(Alignment.Bottom, 0, 192),
                SecondaryButton(out var cancel, "")
                    .Localized("window_loading_leave_text")
                    .Sounding()
                    .Width(400)
                    .Anchor(Alignment.Bottom, 0, 72))
            .With(new QueueLoadingScreen
            {
                NewbieTransform = tutorial.Object,
                SavvyTransform = tips.Object,
                TutorialWidget = tutorial,
                TipWidget = tips,
                BattleQueueTimer = timer,
                CancelButton = cancel,
            });

    /// <summary>
    /// Builds the ascending and the descending timer side by side, both hidden at first, and gives
    /// them to one BattleQueueTimer. The screen starts and stops that timer in its own Init and
    /// Deinit.
    /// </summary>
    private static SceneObject Timer(out BattleQueueTimer timer) =>
        Strip(
                Wheel(72),
                Row(Heading(out var header).Grow(), Title(out var elapsed).Tinted(Theme.Primary).Width(176))
                    .Grow()
                    .Hidden()
                    .With(new BattleQueueAscendingTimer { HeaderLabel = header, SearchingLabel = elapsed }, out var up),
                Heading(out var expected)
                    .Grow()
                    .Hidden()
                    .With(new BattleQueueDescendingTimer { SearchingLabel = expected }, out var down))
            .Pad(40, 20)
            .Gap(32)
            .Size(1040, 128)
            .With(timer = new BattleQueueTimer { Ascending = up, Descending = down });
}
