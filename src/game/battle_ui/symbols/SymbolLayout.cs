/*
 * Assembles the widgets of a symbol and returns the view component wired to them through an out
 * parameter. The views set the figures, colours and numbers later, so nothing here depends on a
 * player. Font size and margins follow from size, which keeps the proportions at any scale.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The two forms of a player's symbol.</summary>
public static class SymbolLayout
{
    public static SceneObject Build(out FightPlayerVisualSymbol symbol, float size = 40) =>
        Picture(out var figure)
            .Named("Symbol")
            .Size(size)
            .Containing(Number(out var number, size).Tinted(Theme.Ink))
            .With(symbol = new FightPlayerVisualSymbol { SymbolText = number, SymbolImage = figure });

    /// <summary>
    /// Loads both warning outlines, since the team is known only in the view's Init. At size 40 the
    /// foreground and the warning get margins of 2.5 and -2.5.
    /// </summary>
    public static SceneObject WithHealth(out FightPlayerHPSymbolView symbol, float size = 40) =>
        Picture(out var background)
            .Named("Symbol")
            .Tinted(Theme.Ink.WithAlpha(0.88f))
            .Size(size)
            .Containing(
                Picture(out var foreground).Filled(Fill.FromBottom).Stretch(size / 16),
                Picture(out var warning).Tinted(Theme.Primary).Stretch(-size / 16),
                Number(out var number, size).Outlined(2))
            .With(symbol = new FightPlayerHPSymbolView
            {
                SymbolText = number,
                SymbolWarning = warning,
                SymbolBackground = background,
                SymbolForeground = foreground,
                SquareWarnSprite = Sprite.Load("battle/square_outline"),
                CircleWarnSprite = Sprite.Load("battle/circle_outline"),
            });

    /// <summary>
    /// Size 40 gives 23.2, rounded to 23; size 44 gives 25.52, rounded to 26.
    /// </summary>
    private static SceneObject Number(out Label label, float size) =>
        Strong(out label).FontSize(MathF.Round(size * 0.58f)).Centered().Stretch();
}
