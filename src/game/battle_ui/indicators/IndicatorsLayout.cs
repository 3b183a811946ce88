/*
 * Builds the layer that holds the floating indicators, and registers one template for each
 * component type. The manager makes its indicators from Indicator, and
 * SimpleIndicatorComponentFactory later loads the component templates by the path that Add shares
 * with it. All component roots are placed on the same anchor, so the offsets here are what keeps
 * pieces shown together from overlapping.
 */
using Piece = Skidova.Game.BattleUi.IndicatorComponentType;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>
/// The layer of floating indicators and the templates of their components. Every component's root lies on one point
/// above the car, and its contents keep clear of the others that can be shown with it.
/// </summary>
public sealed class IndicatorsLayout : IResourceSource
{
    private const float ShiftAboveCar = 84;
    /// <summary>
    /// The health bar, the buff rows, the name and the symbol beside the bar all take their
    /// measures from this.
    /// </summary>
    private const float BarWidth = 136;

    /// <summary>
    /// The manager gets the builder as a template and makes an indicator from it for each fight id
    /// it meets.
    /// </summary>
    public static SceneObject Build(out IndicatorsManager manager) =>
        Area().Named("Indicators").With(manager = new IndicatorsManager { FloatingIndicatorPrefab = new(Indicator) });

    public void Register()
    {
        Add(Piece.BarsComponent, () =>
            Root(CounterLayout.Floating(out var counter)).With(new BarsComponent { HpDownCounter = counter }));
        Add(Piece.BombComponent, () => Root(Icon(out var bomb, "bomb").Anchor(Alignment.Bottom, 0, 48))
            .With(new BombComponent { BombPicture = bomb }));
        Add(Piece.BuffsComponent, () =>
            Root(BuffsLayout.Rows(out var rows, 28, newestFirst: false).Size(BarWidth, 28).Anchor(Alignment.Top, 0, 12))
                .With(new BuffsComponent { Rows = rows }));
        // The coins start 24 to the right of the point. The centre symbol, built at 36, reaches 18
        // to that side, which leaves 6 between them.
        Add(Piece.CoinsComponent, () => Coins(out _, x: 24));
        Add(Piece.HealthComponent, Health);
        Add(Piece.NickComponent, () => Root(Nick(out var nick)).With(new NickComponent { IndicatorName = nick }));
        Add(Piece.UniversalComponent, () => Root(Icon(out var mark, "chevron_down", 40))
            .With(new UniversalComponent { IndicatorPicture = mark }));
        Add(Piece.SymbolComponent, () => Root(SymbolBesideBar(out var symbol))
            .With(new SymbolComponent { FightPlayerVisualSymbol = symbol }));
        Add(Piece.CenterSymbolComponent, () => Root(SymbolLayout.Build(out var symbol, 36))
            .With(new CSymbolComponent { FightPlayerVisualSymbol = symbol }));
        // Shown alone, so the card can hang 24 below the point.
        Add(Piece.EnemyComponent, () => CarCard(out var car, out var coins, lift: -24)
            .With(new EnemyComponent { CarGroupView = car, Coins = coins }));
        // Shown with the name, health and buffs. The name starts 12 above the point and is 28
        // high, so it ends at 40 and the card clears it at 44.
        Add(Piece.EnemyTargetComponent, () => CarCard(out var car, out var coins, lift: 44)
            .With(new EnemyTargetComponent { CarGroupView = car, Coins = coins }));
        // The same card and place as EnemyComponent, but dimmed by the group's alpha.
        Add(Piece.EnemyHiddenComponent, () => CarCard(out var car, out var coins, lift: -24)
            .With(new Group { Alpha = 0.55f })
            .With(new EnemyHiddenComponent { CarGroupView = car, Coins = coins }));
    }

    /// <summary>
    /// The path comes from the enum member's name, so renaming a member changes the registered path
    /// and the loaded one together.
    /// </summary>
    private static void Add(Piece type, Func<SceneObject> build) =>
        Resources.RegisterTemplate(SimpleIndicatorComponentFactory.PathOf(type), build);

    private static SceneObject Root(params IEnumerable<SceneObject> contents) => Node("Component").Containing(contents);

    /// <summary>
    /// FloatingIndicator puts its components under this raised node, while its own position stays
    /// on the car.
    /// </summary>
    private static SceneObject Indicator() =>
        Node("Indicator")
            .Containing(Node("Components").Anchor(Alignment.Center, 0, ShiftAboveCar).As(out RectTransform anchor))
            .With(new FloatingIndicator { ComponentsAnchor = anchor });

    private static SceneObject Nick(out Label label) => Strong(out label)
        .Literal()
        .FontSize(Theme.CaptionSize)
        .Outlined(2)
        .Centered()
        .Size(BarWidth + 24, 28)
        .Anchor(Alignment.Bottom, 0, 12);

    /// <summary>
    /// Half the bar is 68, so an inset of 74 from the right puts the symbol left of the bar with a
    /// gap of 6.
    /// </summary>
    private static SceneObject SymbolBesideBar(out FightPlayerVisualSymbol symbol) =>
        SymbolLayout.Build(out symbol, 32).Anchor(Alignment.Right, (BarWidth / 2) + 6);

    private static SceneObject Health() =>
        Root(HealthBarLayout.Bar(out var bar, Theme.Text).Size(BarWidth, 12), SymbolBesideBar(out var symbol))
            .Grouped(out var group)
            .With(new HealthComponent { Bar = bar, Symbol = symbol, CanvasGroup = group });

    private static SceneObject Coins(out CoinsComponent coins, float x) =>
        Root(Row(Icon(out var coin, "battle/coin", 28), Strong(out var count).FontSize(Theme.BodySize).Outlined(2))
                .Gap(4)
                .Anchor(Alignment.Left, x))
            .With(coins = new CoinsComponent { CoinImage = coin, CoinsCountText = count });

    /// <summary>
    /// The coins' root is anchored to the card's right edge, and their row starts 8 beyond it.
    /// </summary>
    private static SceneObject CarCard(out CarGroupView car, out CoinsComponent coins, float lift) => Root(
        CarGroupLayout.Build(out car)
            .Anchor(Alignment.Bottom, 0, lift)
            .Containing(Coins(out coins, x: 8).Anchor(Alignment.Right)));
}
