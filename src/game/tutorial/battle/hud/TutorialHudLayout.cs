/*
 * Build puts the whole HUD together as one tree. Each piece's factory returns its scene object and
 * hands out its component, and the components are then gathered into one TutorialBattleHud. The
 * HudPlace constants serve the controls, the pointers beside them and the flights in Introductions
 * alike, so moving a place moves all three together.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Tutorial.TutorialHudPieces;

namespace Skidova.Game.Tutorial;

/// <summary>The tutorial's HUD. Its controls lie where those of a battle do.</summary>
public sealed class TutorialHudLayout : IResourceSource
{
    private static readonly HudPlace Drive = new(Alignment.BottomLeft, 224, 216);
    private static readonly HudPlace Look = new(Alignment.BottomRight, 144, 528);
    private static readonly HudPlace Switch = new(Alignment.BottomRight, 308, 332);
    private static readonly HudPlace Ability = new(Alignment.BottomRight, 436, 124);
    private static readonly HudPlace Health = new(Alignment.Bottom, 0, 60);

    /// <summary>
    /// The arguments of ScreenRoot are evaluated before With, so each out variable is set when the
    /// TutorialBattleHud initializer reads it. The Ability place holds two faces: the ready one is
    /// clickable, while the grey one takes no hits and is handed over as DisabledAbility. The two
    /// Look pointers share one place and differ only in their turn and key.
    /// </summary>
    public static SceneObject Build() =>
        ScreenRoot("TutorialHud", 0,
            JoystickLayouts.DriveJoystick(out var drive),
            JoystickLayouts.CameraJoystick(out var look, out var heading, out _),
            Indicators(out var indicators),
            AimLayout.Reticles(out var reticles).With(new TutorialAim { AimVariantFactory = reticles }, out var aim),
            DamageArrow(out var damageArrow),
            Health.Holding(HealthPlate(out var health)),
            Switch.Holding(SwitchFace().Clickable(out var switchButton).With(new ButtonKey(Key.Space))),
            Ability.Holding(AbilityFace().Clickable(out var abilityButton).With(new ButtonKey(Key.Digit1))),
            Ability.Holding(AbilityFace(ready: false).TakesHits(false).Grouped(out var spentAbility)),
            Column(SecondaryButton(out var changeWeapon, "Weapon"), SecondaryButton(out var changeDamage, "Damage"))
                .Anchor(Alignment.Left, Theme.Margin),
            Drive.Shifted(0, 232).Holding(Pointer(out var forward, 0, Key.W)),
            Drive.Shifted(-112, 232).Holding(Pointer(out var left, 90, Key.A)),
            Drive.Shifted(112, 232).Holding(Pointer(out var right, -90, Key.D)),
            Look.Shifted(256, 0).Holding(Pointer(out var lookLeft, 90, Key.Q)),
            Look.Shifted(256, 0).Holding(Pointer(out var lookRight, -90, Key.E)),
            Switch.Shifted(0, 128).Holding(Pointer(out var switchPointer, 180)),
            Ability.Shifted(0, 144).Holding(Pointer(out var abilityPointer, 180)),
            Fader(out var fader),
            HandsSplash(out var hands),
            Introductions(out var animator),
            HintPanel(out var hints),
            StepPanel(out var steps),
            EndSplash(out var endSplash))
        .With(new TutorialBattleHud
        {
            SideJoystickView = heading,
            TutorialHintPanel = hints,
            TutorialStepPanel = steps,
            HoldDeviceSplash = hands,
            DriveController = drive,
            CameraController = look,
            TutorialAim = aim,
            TargetSwitchButton = switchButton,
            AbilityButton = abilityButton,
            ChangeWeaponButton = changeWeapon,
            ChangeDamageButton = changeDamage,
            TutorialHealthBar = health,
            LeftArrow = lookLeft,
            RightArrow = lookRight,
            AbilityPointer = abilityPointer,
            SwitchPointer = switchPointer,
            DisabledAbility = spentAbility,
            ForwardArrowPointer = forward,
            LeftArrowPointer = left,
            RightArrowPointer = right,
            TutorialDamageArrow = damageArrow,
            TutorialEndSplash = endSplash,
            TutorialFader = fader,
            TutorialElementAnimator = animator,
            TutorialIndicatorManager = indicators,
        });

    /// <summary>
    /// Passes a factory, not a finished tree, so each call of it builds a HUD of its own.
    /// </summary>
    public void Register() => Scenes.Register(TutorialLoader.TutorialUISceneName, static () => [Build()]);

    /// <summary>
    /// The pictures are separate copies, not the live controls, so hiding or scaling them leaves
    /// the real ones alone. PlayElementAnimation compares the names ordinally, so callers must
    /// spell them exactly as here.
    /// </summary>
    private static SceneObject Introductions(out TutorialElementAnimator animator)
    {
        (string Name, SceneObject Picture, HudPlace Place)[] controls =
        [
            ("leftjoystick", Medallion(256, Theme.Primary, DriveKeys(56).Anchor(Alignment.Center, 0, 16)), Drive),
            ("rightjoystick", Medallion(160, Theme.Primary, CameraKeys(52)), Look),
            ("switchbutton", SwitchFace(), Switch),
            ("healthbar", HealthPlate(out _), Health),
            ("abilitybutton", AbilityFace(), Ability),
        ];
        // Every flight starts from this one point in the middle of the screen.
        var start = Node("Start").Size(0).Anchor(Alignment.Center);
        // Empty markers at the controls' places, in the order of the controls; the Zip below pairs
        // them by that order.
        var ends = Array.ConvertAll(controls, control => control.Place.Holding());
        // The animator moves, scales and fades this container, not the pictures, so each picture
        // is centred in it and only the introduced one should be active.
        var container = Area(controls.Select(control => control.Picture.Anchor(Alignment.Center)))
            .Size(0)
            .Anchor(Alignment.Center)
            .Grouped(out var group);
        // A picture in flight must not catch presses meant for the controls.
        group.BlocksInput = false;
        // Curve times are shares of AnimationTime. Of the 2.4 seconds, the picture fades in over
        // the first 0.288 and grows from 0.8 to 1.8 by 0.36; from 1.44 on it flies to its end and
        // shrinks to 1.
        return Area([start, .. ends, container]).With(animator = new TutorialElementAnimator
        {
            ElementPairs =
            [
                .. controls.Zip(ends, (control, end) =>
                    new ElementAmimationPair(control.Name, control.Picture, start.Transform, end.Transform)),
            ],
            ElementContainer = group,
            AnimationTime = 2.4f,
            PositionCurve = new(new CurveKey(0.6f, 0), new CurveKey(1, 1)),
            ScaleCurve = new(new(0, 0.8f), new(0.15f, 1.8f), new(0.6f, 1.8f), new(1, 1)),
            AlphaCurve = Curve.Linear((0, 0), (0.12f, 1)),
        });
    }

    /// <summary>The centre of a control, measured inward from a corner or an edge of the screen.</summary>
    private readonly record struct HudPlace(Alignment Corner, float X, float Y)
    {
        /// <summary>
        /// Offsets also count inward, so at a right-hand corner a positive x goes left:
        /// Look.Shifted(256, 0) is 400 from the right edge and 528 from the bottom.
        /// </summary>
        public HudPlace Shifted(float x, float y) => new(Corner, X + x, Y + y);

        /// <summary>
        /// The area has no size, so the piece's centre falls on the place however large the piece
        /// is. Without a piece it is a bare marker, as the flights need for their ends.
        /// </summary>
        public SceneObject Holding(SceneObject? piece = null) =>
            Area(piece?.Anchor(Alignment.Center)).Size(0).Anchor(Corner, X, Y);
    }
}
