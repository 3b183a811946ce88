/*
 * Builds the reticle layer and the damage-number layer, and wires their components together. Three
 * templates, one for each weapon style, share the same cross and differ in picture, component and
 * recoil curve. The factory instantiates one on demand, so building the layout creates no reticle
 * by itself.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The reticles, and the damage numbers that float from them. Both pieces cover the screen.</summary>
public static class AimLayout
{
    /// <summary>
    /// Each shot adds less as the recoil grows: from rest 0.8 × 0.3 = 0.24 impact, which widens the
    /// frame from 100 to 124 units, but at half impact only 0.3 × 0.3 = 0.09.
    /// </summary>
    private static readonly Curve Recoil = Curve.Linear((0, 0.8f), (0.5f, 0.3f), (1, 0.1f));

    /// <summary>
    /// The reticles must be the first argument, since that expression assigns the controller that
    /// the damage widget is then given.
    /// </summary>
    public static SceneObject Build(out AimController aim, out EnemyDamageWidget damage) =>
        Area(
            Reticles(out var factory).With(aim = new AimController { AimVariantFactory = factory }),
            Node("Damage")
                .Containing(CounterLayout.Floating(out var counter).Anchor(Alignment.Center, 88, -8))
                .With(damage = new EnemyDamageWidget { StatCounter = counter, AimController = aim }));

    /// <summary>The factory alone, for a HUD with a source of fire of its own.</summary>
    public static SceneObject Reticles(out AimVariantFactory factory) =>
        Area().Named("Reticles").With(factory = new AimVariantFactory
        {
            Templates = new Dictionary<AimVariantType, Template<AimVariantBase>>
            {
                [AimVariantType.Gatling] = new(Gatling),
                [AimVariantType.Shotgun] = new(Shotgun),
                [AimVariantType.Sniper] = new(Sniper),
            },
        });

    private static SceneObject Gatling() => Cross("gatling", out var frame, out var cross)
        .With(new GatlingAimVariant { AimContainer = frame, CrossElements = [cross], RecoilCurve = Recoil });

    /// <summary>
    /// A constant 2 adds 0.6 impact a shot, so a second quick shot reaches the cap of 1.
    /// </summary>
    private static SceneObject Shotgun() => Cross("shotgun", out var frame, out var cross)
        .With(new ShotgunAimVariant { AimContainer = frame, CrossElements = [cross], RecoilCurve = Curve.Constant(2) });

    /// <summary>
    /// The ring is a child of the cross, so it follows the frame's movement and recoil. It starts
    /// empty and is filled by the variant each late frame while bound.
    /// </summary>
    private static SceneObject Sniper() => Cross("sniper", out var frame, out var cross)
        .Containing(Shape(Shapes.Ring(0.05f), Theme.Primary).Filled(Fill.Clockwise, 0).Stretch(4).As(out Image reload))
        .With(new SniperAimVariant
        {
            AimContainer = frame,
            CrossElements = [cross],
            RecoilCurve = Curve.Constant(2.5f),
            ReloadPicture = reload,
        });

    /// <summary>
    /// The picture's own rectangle is returned as the frame, so moving or resizing the container
    /// moves or resizes the cross. Its size of 100 equals recoilMinSize, the size at rest.
    /// </summary>
    private static SceneObject Cross(string weapon, out RectTransform frame, out Image cross) =>
        Picture(out cross, $"battle/reticle_{weapon}").Size(100).Anchor(Alignment.Center).As(out frame);
}
