using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The two rows of player badges, which grow outwards from a gap that is left for the score.</summary>
public static class InfoIndicatorsLayout
{
    private const float BadgeSize = 44;
    private const float Height = 80;

    public static SceneObject Build(out InfoIndicatorController controller, float gap)
    {
        var allies = Row().Gap(4).Anchor(Alignment.TopLeft).Pivot(Alignment.TopRight);
        var enemies = Row().Gap(4).Anchor(Alignment.TopRight).Pivot(Alignment.TopLeft);
        return Node("Players").Size(gap, Height).Containing(allies, enemies).With(controller = new()
        {
            InfoIndicatorPrefab = new(PlayerBadge),
            AllyAnchor = allies.Transform,
            EnemyAnchor = enemies.Transform,
        });
    }

    // On a corner, so that the player's number stays readable while his car is wrecked.
    private static SceneObject Wreck(out Image wreck) =>
        Icon(out wreck, "skull", 24).Anchor(Alignment.TopRight, -8, -8);

    private static SceneObject PlayerBadge() =>
        Column(
                SymbolLayout.WithHealth(out var symbol, BadgeSize).Containing(Wreck(out var wreck)),
                Row(Icon("battle/coin", 18), Strong(out var coins).FontSize(Theme.CaptionSize).Outlined(2))
                    .Gap(2)
                    .Centered()
                    .As(out SceneObject purse))
            .Gap(2)
            .Width(BadgeSize + 4)
            .Grouped(out var group)
            .With(new InfoIndicator
            {
                PlayerSymbol = symbol,
                PlayerCoins = coins,
                PlayerCoinsContainer = purse,
                PlayerDeadIcon = wreck,
                Group = group,
            });
}
