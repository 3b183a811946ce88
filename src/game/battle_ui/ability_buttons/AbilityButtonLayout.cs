/*
 * Builds the bar of ability places and the recipe for the button that fills them. Bar creates one
 * hidden place for each key and a DynamicButtonHandler that knows those places. The handler gets
 * AbilityButton as a template and instantiates it at the next place when an ability is installed
 * and no idle button can be reused. AbilityButton assembles pictures, labels and particle effects
 * first, then hands them to a ChargesDynamicButton, which drives them from there on.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The ability buttons, in an arc round the bottom right corner, each over its key.</summary>
public static class AbilityButtonLayout
{
    private const float Diameter = 136;
    private const int ReadyEffectId = 11;

    /// <summary>
    /// Paired by index with Keys and measured from the bottom right corner, so Digit1 gets (368,
    /// 56). Zip stops at the shorter list, so a key added without a place would get no button.
    /// </summary>
    private static readonly Vector2[] Places = [new(368, 56), new(208, 96), new(56, 168)];

    /// <summary>
    /// Also sets how many cards the ability screen has, as AbilityInfoLayout builds one for each
    /// key.
    /// </summary>
    public static IReadOnlyList<Key> Keys { get; } = [Key.Digit1, Key.Digit2, Key.Digit3];

    /// <param name="lookAround">Where a finger that slides off a button goes on: the camera's joystick.</param>
    public static SceneObject Bar(out DynamicButtonHandler handler, PointerRegistrator lookAround)
    {
        // Made a list because it is read twice, for the area and for the handler's transforms; a
        // lazy sequence would build a second set of places for the handler.
        var anchors = Keys.Zip(Places, Place).ToList();
        var relay = new PointerRetranslator { TargetPointer = lookAround };
        return Area(anchors).Named("Abilities").With(relay).With(handler = new DynamicButtonHandler
        {
            UniversalDynamicButtonPrefab = new(AbilityButton),
            Anchors = [.. anchors.Select(anchor => anchor.Transform)],
            PointerRetranslator = relay,
        });
    }

    /// <summary>
    /// Starts hidden; DynamicButtonHandler shows the place when it installs a button there and
    /// hides it when it takes the button away.
    /// </summary>
    private static SceneObject Place(Key key, Vector2 at) =>
        Area(KeyCap(key).Anchor(Alignment.Bottom, 0, -24))
            .Size(Diameter)
            .Anchor(Alignment.BottomRight, at.X, at.Y)
            .With(new ButtonKey(key) { Taps = true })
            .Hidden();

    private static SceneObject AbilityButton()
    {
        // The trail gets a Rate and no Burst, while the ready and used sparks further down get a
        // Burst of 10.
        var spark = Sparks(out var trail, Theme.Primary).Anchor(Alignment.Top, 0, -6);
        (trail.Burst, trail.Rate, trail.Speed, trail.StartSize, trail.Lifetime) = (0, 16, 24, 28, 0.3f);
        var button = Medallion(
            Diameter,
            Theme.Primary,
            Icon(out var picture, null, 96),
            Shade(out var charge).Containing(Figure(out var chargeText, Theme.BodySize)),
            Area(
                    Shape(Shapes.Ring(0.06f), Theme.Primary).Filled(Fill.Anticlockwise).Stretch().As(out Image ring),
                    Figure(out var seconds, Theme.HeadingSize))
                .Stretch()
                .As(out var timer),
            Icon(out var blocked, "lock", 56).Tinted(Theme.Enemy),
            Area(spark).Stretch().As(out var orbit),
            Sparks(out var ready, Theme.Primary),
            Sparks(out var used, Theme.Text),
            Counter(out var charges, Theme.Ally, Alignment.TopRight).As(out var chargesBadge),
            Counter(out var targets, Theme.Enemy, Alignment.TopLeft).As(out var targetsBadge));
        (ready.Burst, ready.Lifetime, used.Burst, used.Lifetime) = (10, 0.4f, 10, 0.3f);

        return button
            .Clickable(out _)
            .With(new PointerRegistrator(), out var pointer)
            .Swelling(out var pop, 1.2f)
            .With(new ChargesDynamicButton
            {
                PointerRegistrator = pointer,
                Image = picture,
                AbilityReadyEffect = button.Add(new UIParticleTimeEffect(ready) { EffectId = ReadyEffectId }),
                AbilityUsedEffect = button.Add(new UIParticleTimeEffect(used)),
                AbilityRestoringEffect = button.Add(new UIParticleFillEffect(orbit.Transform, trail)),
                CurrentTargetsText = targets,
                CurrentTargetsContainer = targetsBadge,
                CurrentChargesText = charges,
                CurrentChargesContainer = chargesBadge,
                AbilityAnimation = pop,
                BlockedPicture = blocked,
                Spinner = button.Add(
                    new DynamicButtonSpinner { TimerWidget = timer, SpinnerWidget = ring, DisplayText = seconds }),
                ChargeFilling = charge,
                ChargeText = chargeText,
            });
    }

    /// <summary>
    /// Starts with a fill of 0, so nothing is shaded until UpdateCharge sets the amount.
    /// </summary>
    private static SceneObject Shade(out Image fill) =>
        Shape(Shapes.Disc, Theme.Ink.WithAlpha(0.55f)).Filled(Fill.Anticlockwise, 0).Stretch(4).As(out fill);

    private static SceneObject Figure(out Label label, float size) =>
        Strong(out label).FontSize(size).Outlined().Centered().Stretch(12);

    private static SceneObject Counter(out Label count, Color color, Alignment corner) =>
        Medallion(44, color, Strong(out count).FontSize(Theme.BodySize).Centered().Stretch())
            .TakesHits(false)
            .Anchor(corner, -4, -4);
}
