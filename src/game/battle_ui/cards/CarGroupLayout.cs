/*
 * Lays out an enemy's card as a strip of symbol with health, car picture and class icon, and hands
 * these pieces to its view.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>An enemy's card. It takes no input.</summary>
public static class CarGroupLayout
{
    public static SceneObject Build(out CarGroupView view)
    {
        var card = Strip(
            SymbolLayout.WithHealth(out var symbol),
            Picture(out var car).Size(64, 40),
            Icon(out var carClass, size: 24));
        // One icon serves as both class and grade image, so the tier tints the class symbol: tier
        // 0 takes Theme.Text, tier 4 and above Theme.Primary.
        return card.Named("CarCard").Pad(8, 4).Gap(4).Cut(Theme.SmallCut).TakesHits(false).Size(152, 48).With(
            new CarGroupView
            {
                CarGroupTransform = card.RectTransform,
                CarIcon = car,
                ClassIcon = carClass,
                GradeImage = carClass,
                PlayerSymbol = symbol,
                TierColors = [Theme.Text, Theme.Good, Theme.Ally, Theme.Rare, Theme.Primary],
            },
            out view);
    }
}
