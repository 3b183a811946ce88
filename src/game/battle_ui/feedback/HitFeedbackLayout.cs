/*
 * Builds the scene tree of the hit feedback and hands its parts to a HitFeedbackController. Build
 * makes four border glows and a centred node; the controller gets that node as the root for
 * arrows, along with one arrow template for each of three weapon categories. Borders takes its
 * curve and looping from the caller, so the glow is not tied to hits.
 */
using SkiaSharp;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The hit arrows and border flashes. It covers the screen and takes no input.</summary>
public static class HitFeedbackLayout
{
    /// <summary>
    /// Offset of the arrow from the centre of its own node. HitFeedbackWidget turns the node about
    /// Z, so this offset swings the arrow round the middle of the screen.
    /// </summary>
    private const float Orbit = 250;
    /// <summary>
    /// Held separately for each category: a fourth hit by the same category takes over its oldest
    /// arrow.
    /// </summary>
    private const int ArrowsOfAKind = 3;

    public static SceneObject Build(out HitFeedbackController controller)
    {
        var borders = Borders(Curve.Linear((0, 0.6f), (0.4f, 0)), loop: false);
        var arrows = Node("Arrows").Anchor(Alignment.Center);
        return Area(borders.Select(border => border.Object).Append(arrows)).Named("HitFeedback").Stretch().With(
            new HitFeedbackController
            {
                WidgetsRoot = arrows.Transform,
                FeedbackTypes =
                [
                    Arrows(EquipmentCategory.WeaponNear, "M0 78Q100 22 200 78L186 96Q100 58 14 96Z"),
                    Arrows(EquipmentCategory.WeaponMiddle, "M20 80L80 58L100 30L120 58L180 80L174 92Q100 62 26 92Z"),
                    Arrows(EquipmentCategory.WeaponFar, "M56 78L86 66L100 2L114 66L144 78L140 90L100 80L60 90Z"),
                ],
                BorderEffects = borders,
                ShakeMagnitude = [new(-0.6f, 0, 0), new(0, 0.4f, -0.5f), new(0.6f, 0, 0), new(0, -0.4f, 0.5f)],
                Shake = new CameraShake { ShakeTime = 0.05f, ShakeReturnTime = 0.22f },
            },
            out controller);
    }

    /// <summary>A hidden glow for each side of the screen, clockwise from the top.</summary>
    internal static BorderGlowEffect[] Borders(Curve strength, bool loop) =>
    [
        .. Enumerable.Range(0, 4).Select(side => Node("Border")
            .Containing(Block(Theme.Enemy)
                .Set<Image>(image => image.BottomTint = Color.White.WithAlpha(0))
                .Height(140)
                .Dock(Alignment.Top))
            .Grouped(out var group)
            .Hidden()
            .Add(new BorderGlowEffect { Side = side, Group = group, Strength = strength, Loop = loop })),
    ];

    private static HitFeedbackType Arrows(EquipmentCategory category, string outline)
    {
        // Made once, outside the template's lambda, so the arrows of a category share one sprite.
        // The outline must fit its 200 by 100 canvas.
        var sprite = new Sprite("hit arrow", 200, 100, canvas =>
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(path, paint);
        });
        return new HitFeedbackType(category, ArrowsOfAKind, new(() => Node("HitArrow")
            .Containing(Shape(sprite, Theme.Enemy).Size(200, 100).Anchor(Alignment.Center, 0, Orbit))
            .Grouped(out var group)
            .With(new HitFeedbackWidget { Group = group })));
    }
}
