/*
 * Stacks the images of one crew seat, makes the whole seat clickable and hands the parts to a
 * DiscipleItemWidget, which later switches and colours them.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.CrewPieces;

namespace Skidova.Game.Garage;

/// <summary>The layout of a crew seat in the garage.</summary>
internal static class CrewSeatLayout
{
    /// <summary>
    /// Tier fills all 88 units and the next two layers are inset by 3, which leaves a coloured edge
    /// around 82. Backing covers the panel exactly, so the panel shows when backing is disabled.
    /// </summary>
    public static SceneObject Build() => Area(
            Block(Color.White).As(out Image tier).Stretch(),
            Block(Theme.Panel).Stretch(3),
            Block(Theme.Ink).As(out Image backing).Stretch(3),
            Icon(out var plus, "plus", 40).Tinted(Theme.Good),
            Picture(out var portrait).Stretch(3),
            GradeBadge(out var badge, out var grade),
            Shape(Shapes.Disc, Theme.Enemy).As(out Image hint).Size(24).Anchor(Alignment.TopRight, -8, -8))
        .Named("CrewSeat")
        .Size(88)
        .TakesHits()
        .Clickable(out var button)
        .With(new DiscipleItemWidget
        {
            PlusImage = plus,
            CircleImage = backing,
            ActionButton = button,
            DiscipleImage = portrait,
            DiscpleTierImage = tier,
            HintImage = hint,
            GradeText = grade,
            GradeImage = badge,
        });
}
