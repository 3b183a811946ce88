/*
 * Builds the scoreboard's object tree in a single expression and attaches the
 * BattleStatisticsWidget that runs it. Each part hands out its view through an out variable as it
 * is made, and the widget at the end collects them.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The scoreboard: both teams under the match's standing, and the player's own results below them.</summary>
internal static class ScoreboardLayout
{
    /// <summary>
    /// The order matters: the children are evaluated before the last With, so rating, stats, car,
    /// symbol, avatar and close are all set when the widget takes them. The opening button belongs
    /// to the caller's own layout and is only passed through, while the closing one is made here
    /// and bound to Tab. Neither does anything for the scoreboard until the widget's Init has
    /// subscribed to them.
    /// </summary>
    public static SceneObject Build(out BattleStatisticsWidget widget, Button showButton) =>
        Area(
                Dimmer(),
                Column(
                        BattleResultLayout.RatingPage(out var rating),
                        Strip(
                                Picture(out var avatar).Size(104),
                                SymbolLayout.Build(out var symbol, 56),
                                Picture(out var carImage).Size(192, 120),
                                Icon(out var carClass).Tinted(Theme.Dim),
                                Heading(out var carName).Grow(),
                                BattleResultLayout.Medals(out var stats, medalSize: 56, withTitles: true))
                            .Edged(Theme.Primary)
                            .Gap(24)
                            .With(new BattleResultCarView
                            {
                                CarImage = carImage,
                                CarClassImage = carClass,
                                CarName = carName,
                            }, out var car))
                    .Anchor(Alignment.Center, 0, -64),
                IconButton(out var close, "close")
                    .Containing(KeyCap(Key.Tab).Anchor(Alignment.Bottom, 0, -28))
                    .Anchor(Alignment.TopRight, Theme.Margin, 24)
                    .With(new ButtonKey(Key.Tab))
                    .Sounding())
            .With(widget = new BattleStatisticsWidget
            {
                ShowButtons = [showButton],
                HideButtons = [close],
                RatingView = rating,
                StatsView = stats,
                CarView = car,
                SymbolView = symbol,
                AvatarImage = avatar,
            });
}
