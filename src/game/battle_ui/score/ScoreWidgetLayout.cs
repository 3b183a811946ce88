/*
 * Builds the object trees of the two score widgets and hands each widget the views it draws on.
 * Both rest on the same pair of team plates, whose texts and bars are gathered into one
 * ScoreDisplay. The coins score gets its plates at once, while the deathmatch score starts as an
 * empty area with a factory that adds a capped or uncapped variant later.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>A plate for each team, with room between them for the match clock.</summary>
public static class ScoreWidgetLayout
{
    private const float Width = 624;
    private const float Height = 96;
    /// <summary>
    /// Two plates of 216 in a width of 624 leave 192 free between them.
    /// </summary>
    private const float PlateWidth = 216;
    private const float PlateHeight = 80;

    public static SceneObject Deathmatch(out TeamDeathmatchScoreWidget widget)
    {
        // Plates and crowns are built inside the template's function, so the display and the arrow
        // belong to the same tree as the variant that receives them.
        var factory = new TDMScoreWidgetFactory
        {
            TdmScoreCapWidget = new(() => Plates(out var display, capped: true).Stretch()
                .Containing(Leader(out var arrow))
                .With(new TDMScoreCapWidget { Display = display, WinnerArrowWidget = arrow })),
            TdmScoreNoCapWidget = new(() => Plates(out var display, capped: false).Stretch()
                .Containing(Leader(out var arrow))
                .With(new TDMScoreNoCapWidget { Display = display, WinnerArrowWidget = arrow })),
        };
        // The factory sits on this very object and creates variants below its own transform, which
        // is how the chosen one ends up inside this area.
        return Area().Named("Score").Size(Width, Height)
            .With(factory)
            .With(new TeamDeathmatchScoreWidget { TdmScoreWidgetFactory = factory }, out widget);
    }

    public static SceneObject Coins(out CoinsScoreWidget widget) =>
        Plates(out var display, capped: true).Named("Score").Size(Width, Height)
            .With(new CoinsScoreWidget { Display = display }, out widget);

    private static SceneObject Plates(out ScoreDisplay display, bool capped)
    {
        var plates = Area(
            TeamPlate(out var ally, Theme.Ally, capped).Anchor(Alignment.TopLeft),
            TeamPlate(out var enemy, Theme.Enemy, capped).Anchor(Alignment.TopRight));
        display = new ScoreDisplay(ally, enemy);
        return plates;
    }

    private static SceneObject TeamPlate(out TeamScoreView view, Color color, bool capped)
    {
        // The progress bar is only built when capped, so this null stays otherwise. It makes
        // TeamScoreView write "7" instead of "7/50".
        Image? bar = null;
        var plate = Panel(
            Heading(out var points, "0").FontSize(capped ? Theme.SubheadingSize : Theme.HeadingSize),
            capped ? ProgressBar(out bar, color).Height(12) : null);
        // Shows an empty bar beside the "0" until the first draw.
        bar?.FillAmount = 0;
        view = new TeamScoreView(points, bar);
        return plate.Accent(color).Pad(16, 8).Gap(4).Centered().TakesHits(false).Size(PlateWidth, PlateHeight);
    }

    internal static SceneObject Leader(out WinnerArrowWidget widget) =>
        Area(
            Crown(out var victory, Theme.Ally).Anchor(Alignment.TopLeft, -48, 0),
            Crown(out var defeat, Theme.Enemy).Anchor(Alignment.TopRight, -48, 0))
        .Stretch()
        .With(new WinnerArrowWidget { VictoryGroup = victory, DefeatGroup = defeat }, out widget);

    /// <summary>
    /// Crowns start fully transparent, so neither team looks like the leader before the arrow
    /// widget has its say.
    /// </summary>
    private static SceneObject Crown(out Group group, Color color) =>
        Medallion(44, color, Icon("crown", 28).Tinted(color))
            .TakesHits(false)
            .With(new Group { Alpha = 0, BlocksInput = false }, out group);
}
