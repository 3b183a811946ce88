/*
 * Static factories that build the HUD's pieces from widgets and wire each piece's component to the
 * labels, images and groups it drives. Most hand that component out beside the scene object, so
 * that TutorialHudLayout can place the one and collect the other. Faces and key rows are made anew
 * on each call, which lets the layout use the same look for a live control and for its
 * introduction.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Tutorial;

/// <summary>The looks of the tutorial HUD's elements.</summary>
internal static class TutorialHudPieces
{
    private const float HintWidth = 1120;
    /// <summary>
    /// StepPanel adds this to its own offset, so the marks move down when the hint strip grows.
    /// </summary>
    private const float HintHeight = 120;
    /// <summary>
    /// The marks have indexes 0 to 8, so TutorialStepPanel.SetStepIndex(9) shows them all complete.
    /// </summary>
    private const int StepCount = 9;
    private const int FanfareEffectId = 1;

    /// <summary>
    /// The strip lets presses through, and the skip button stands outside it so that it can still
    /// be clicked. Both labels stretch over the same area, which is what lets one hint replace the
    /// other in place. That area is 24 lower than the strip, for the padding of 12 above and below.
    /// </summary>
    public static SceneObject HintPanel(out TutorialHintPanel panel) =>
        Area(
            Strip(
                Medallion(88, Theme.Primary, Icon("flag", 44).Tinted(Theme.Primary)).TakesHits(false),
                Area(HintElement(out var first), HintElement(out var second)).Height(HintHeight - 24).Fill())
                .Tinted(Theme.Text)
                .Edged(Theme.Primary)
                .Pad(24, 12)
                .Gap(24)
                .TakesHits(false)
                .Size(HintWidth, HintHeight)
                .Anchor(Alignment.Top, 0, Theme.Margin),
            SecondaryButton(out var skip)
                .Localized("window_tutorial_skip")
                .Sounding()
                .Anchor(Alignment.TopRight, Theme.Margin, Theme.Margin))
        .With(panel = new TutorialHintPanel { ActionButton = skip, FirstBuffer = first, SecondBuffer = second });

    public static SceneObject StepPanel(out TutorialStepPanel panel)
    {
        // Collected into an array at once: a lazy sequence would build new marks each time it was
        // read, and the panel would colour marks that are not in the strip.
        SceneObject[] marks = [.. Enumerable.Range(0, StepCount).Select(_ => StepMark())];
        panel = new TutorialStepPanel
        {
            TutorialStepElements = Array.ConvertAll(marks, mark => mark.Require<TutorialStepElement>()),
        };
        // The offset clears the hint strip's margin and height, and leaves a gap of 8 under it.
        return Strip(marks)
            .Gap(8)
            .Pad(20, 12)
            .Cut(Theme.SmallCut)
            .TakesHits(false)
            .Anchor(Alignment.Top, 0, Theme.Margin + HintHeight + 8)
            .With(panel);
    }

    /// <summary>
    /// The stretched block takes the hits over the whole area, and the TutorialFader on its parent
    /// answers them.
    /// </summary>
    public static SceneObject Fader(out TutorialFader fader) =>
        Area(
            Block(Theme.Ink.WithAlpha(0.5f)).TakesHits().Stretch(),
            Heading(out var text).Tinted(Theme.Primary).Outlined().Centered().Size(1100, 56)
                .Anchor(Alignment.Bottom, 0, 200))
        .With(new ButtonKey(Key.Space))
        .With(new ButtonKey(Key.Enter))
        .With(fader = new TutorialFader { HintText = text });

    public static SceneObject HandsSplash(out TutorialAnimatedElement splash)
    {
        var card = Panel(
            Row(
                KeyGroup(DriveKeys(64), "window_tutorial_keys_drive"),
                KeyGroup(CameraKeys(64), "window_tutorial_keys_camera"),
                KeyGroup(Cap(Key.Space, 64).Width(208), "window_tutorial_keys_target"),
                KeyGroup(Keys(64, Key.Digit1, Key.Digit2, Key.Digit3), "window_tutorial_keys_abilities")),
            Subheading().Localized("window_tutorial_hint_tutorialtaptocontinue").Tinted(Theme.Primary).Centered())
            .Gap(32)
            .Width(1200)
            .Anchor(Alignment.Center)
            .Grouped(out var group);
        // The card is only shown; presses must still reach what waits for them underneath.
        group.BlocksInput = false;
        // Hiding is showing in reverse: scale 1 to 0.8 and alpha 1 to 0, on the same card and
        // group.
        return card.With(splash = new TutorialAnimatedElement
        {
            ShowAnimation = Zoom(card, Curve.EaseInOut(0.8f, 1), Curve.EaseInOut(), group),
            HideAnimation = Zoom(card, Curve.EaseInOut(1, 0.8f), Curve.EaseInOut(1, 0), group),
        });
    }

    public static SceneObject EndSplash(out TutorialEndSplash splash)
    {
        var banner = Column(Picture("medals/gold").Size(240), Title(out var label).Outlined().FontSize(96))
            .Centered()
            .Width(1500)
            .Anchor(Alignment.Center);
        // The group covers rays, banner and sparks together, so TutorialEndSplash can show or hide
        // them with one alpha.
        var root = Area(Celebration.Rays(Theme.Primary), banner, Celebration.Burst(out var sparks))
            .Grouped(out var group);
        group.BlocksInput = false;
        // Only the banner zooms: from 0.3 it overshoots to 1.12 at 0.7 of the 0.35 seconds, about
        // 0.245, and settles at 1. The null group keeps the zoom away from the canvas's alpha,
        // which Show and Hide set.
        return root.With(splash = new TutorialEndSplash
        {
            Canvas = group,
            Label = label,
            EffectAnimation = Zoom(banner, Curve.Linear((0, 0.3f), (0.7f, 1.12f), (1, 1)), Curve.Constant(1), null),
            Effect = root.Add(new UIParticleEffect(sparks) { EffectId = FanfareEffectId }),
        });
    }

    public static SceneObject HealthPlate(out TutorialHealthBar bar)
    {
        var plate = Strip(
            Icon("plus", 32).Tinted(Theme.Good),
            ProgressBar(out var fill, Theme.Good, segments: 8).Height(32).Grow(),
            Strong(out var numbers).FontSize(Theme.CaptionSize).Align(Alignment.Right).Width(124),
            CounterLayout.Running(out var counter).Anchor(Alignment.Right, -144))
            .Gap(12)
            .TakesHits(false)
            .Size(HealthBarLayout.Width, Theme.ControlHeight)
            .With(bar = new TutorialHealthBar { DynamicCounter = counter, IndicatorText = numbers, Indicator = fill });
        // The bar writes its label only when Health is set, so the starting text, "2000/2000" by
        // default, is written here.
        numbers.Text = bar.Describe();
        return plate;
    }

    /// <summary>
    /// The template gets the method itself, so bars can be built when they are needed.
    /// </summary>
    public static SceneObject Indicators(out TutorialIndicatorManager manager) =>
        Area().With(manager = new TutorialIndicatorManager { IndicatorTemplate = new(Indicator) });

    /// <summary>
    /// The triangle sits at the top edge of a square of 560. TutorialDamageArrow turns the whole
    /// square, which carries the triangle round the middle of the screen.
    /// </summary>
    public static SceneObject DamageArrow(out TutorialDamageArrow arrow) =>
        Area(Shape(Shapes.Triangle, Theme.Enemy).Size(96, 48).Anchor(Alignment.Top))
            .Size(560)
            .Anchor(Alignment.Center)
            .Grouped(out var group)
            .With(arrow = new TutorialDamageArrow { ActionGroup = group });

    public static SceneObject SwitchFace() =>
        Medallion(104, Theme.BrightEdge, Icon("crosshair", 56), KeyCap(Key.Space).Anchor(Alignment.Bottom, 0, -24));

    public static SceneObject AbilityFace(bool ready = true) => Medallion(
        136,
        ready ? Theme.Primary : Theme.Edge,
        Picture("abilities/field_repair").Size(96).Set<Image>(image => image.Grey = !ready),
        KeyCap(Key.Digit1).Anchor(Alignment.Bottom, 0, -24));

    /// <summary>A beckoning arrow, turned anticlockwise from straight up, with the key that it asks for.</summary>
    public static SceneObject Pointer(out Animator pointer, float degrees, Key? key = null)
    {
        // The dark copy is 8 larger on each side and gives the bright arrow a rim against any
        // background.
        var arrow = Area(
            Icon("arrow_up", 112).Tinted(Theme.Ink.WithAlpha(0.6f)).Anchor(Alignment.Center),
            Icon("arrow_up", 96).Tinted(Theme.Primary).Anchor(Alignment.Center))
            .Size(96)
            .Anchor(Alignment.Center);
        // One beckon lasts 0.8 seconds: the arrow reaches 20 out at 0.4 and is back at the end, so
        // the loop has no jump.
        var beckon = new AnimationClip("beckon", 0.8f) { Loop = true }.Animate(
            reach => arrow.RectTransform.AnchoredPosition = new Vector2(0, reach),
            new Curve(new(0, 0), new(0.5f, 20), new(1, 0)));
        // The arrow moves up inside the turned area, so it always beckons the way it points: at 90
        // degrees, to the left. The key cap stays outside that area and so remains upright.
        return Area(
            Area(arrow).Size(96).Anchor(Alignment.Center).Rotated(degrees),
            key is { } asked ? Cap(asked, 72).Edged(Theme.Primary).Anchor(Alignment.Center, 0, 112) : null)
            .Size(96)
            .With(pointer = new Animator(beckon) { DefaultClip = "beckon" });
    }

    public static SceneObject DriveKeys(float size) =>
        Column(Cap(Key.W, size), Keys(size, Key.A, Key.S, Key.D)).Gap(8).Hug();

    public static SceneObject CameraKeys(float size) => Keys(size, Key.Q, Key.E);

    private static SceneObject Keys(float size, params Key[] keys) =>
        Row(keys.Select(key => Cap(key, size))).Gap(8).Hug();

    private static SceneObject Cap(Key key, float size) =>
        Card(Strong(key.Caption())).Pad(0).Centered().Edged(Theme.Dim).Cut(Theme.SmallCut).Size(size).TakesHits(false);

    private static SceneObject KeyGroup(SceneObject keys, string captionKey) =>
        Well(Area(keys.Anchor(Alignment.Center)).Height(168), Caption().Localized(captionKey).Centered()).Fill();

    /// <summary>
    /// TutorialIndicator goes on the bar's outermost object, because UpdatePosition moves its own
    /// Transform and the whole bar must follow.
    /// </summary>
    private static SceneObject Indicator() => ProgressBar(out var fill, Theme.Primary)
        .TakesHits(false)
        .Size(168, 24)
        .Anchor(Alignment.Center)
        .With(new TutorialIndicator { ImageIndicator = fill });

    private static SceneObject StepMark()
    {
        // The block's own image serves as Background, so a change of state recolours the whole
        // mark.
        var mark = Block(Theme.Edge).Size(56, 12);
        return mark.With(new TutorialStepElement
        {
            Background = mark.Require<Image>(),
            CompleteColor = Theme.Good,
            CurrentColor = Theme.Primary,
            IncompleteColor = Theme.BrightEdge,
        });
    }

    private static SceneObject HintElement(out TutorialHintElement element)
    {
        var line = Paragraph(out var text).FontSize(Theme.SubheadingSize).Align(Alignment.Left).Stretch();
        line.Grouped(out var group);
        // Key times are shares of the clip. The new hint stays clear until 0.4 of 0.4 seconds,
        // which is 0.16, just when the old one has finished fading, so the two texts don't
        // overlap.
        var animator = new Animator(
            new AnimationClip(TutorialHintElement.AppearClip, 0.4f).Animate(Fade, (0.4f, 0), (1, 1)),
            new AnimationClip(TutorialHintElement.DisappearClip, 0.16f).Animate(Fade, (0, 1), (1, 0)));
        element = new TutorialHintElement { HintText = text, HintAnimation = animator };
        return line.With(animator).With(element);

        void Fade(float alpha) => group.Alpha = alpha;
    }

    /// <summary>
    /// Adds the animation to the actor that it scales. Group may be null, for an actor whose alpha
    /// is governed elsewhere.
    /// </summary>
    private static PresetAnimation Zoom(SceneObject actor, Curve scale, Curve alpha, Group? group) => actor.Add(
        new PresetAnimation
        {
            Actor = actor.RectTransform,
            Group = group,
            Preset = new AnimationPreset { Duration = 0.35f, Scale = scale, Alpha = alpha },
        });
}
