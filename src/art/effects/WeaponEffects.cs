/*
 * Registers the templates for muzzle fire, bullets, the sniper's laser, thrown shots and hits.
 * Register calls RegisterShots once for the guns, RegisterHits once for each gun, and Throw for
 * each thrown weapon. Shots become an FXParticleAttack, to which a trail beam or a hidden bullet
 * may be added under the same root. Hits become damage effects, plus a plain one for the tutorial.
 * In each list of layers, the later ones cover the earlier ones.
 */
using Skidova.Game.BattleUi;
using static Skidova.Art.EffectColors;
using static Skidova.Art.EffectTemplates;
using static Skidova.Art.Sprays;

namespace Skidova.Art;

/// <summary>Shots and hits. Each weapon has its own shape, and a hit's colour tells armour from hull.</summary>
public sealed class WeaponEffects : IResourceSource
{
    /// <summary>
    /// In shots this is the way the pellets fly; in hits it points back at the attacker, as Impact
    /// expects.
    /// </summary>
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    public void Register()
    {
        RegisterShots();
        RegisterHits("gatling", size: 3.2f, sparks: 8, spread: 65, chips: 2);
        RegisterHits("shotgun", size: 4.6f, sparks: 22, spread: 100, chips: 6);
        RegisterHits("sniper", size: 6, sparks: 16, spread: 120, chips: 8);
        // Held replaces the zero lifetime with 5.1 seconds on a loop of 5, so the beam has no gap.
        // Each star lives 0.1 seconds and a new one comes every 0.08, so they overlap and flicker.
        Template("sniper_laser", root => new FXLaserEffect(
            root.AddBeam(Beam(0.09f, 0, Red.WithAlpha(0.85f)).Held()),
            root.AddEmitters([Halo(2.4f, 0, Red).Held(), Flash(1.3f, 0.1f, White, Red).Every(0.08f)])));
        // The first colour is the body of the projectile, and the rest are its trail.
        Throw("tar_shot", Tar, Tar, Soot);
        Throw("bomb_throw", Red, Hot, Orange, Ash);
    }

    private static void RegisterShots()
    {
        Template("gatling_shot", root => new FXParticleAttack(root.AddEmitters(Muzzle(1.8f, 0.07f, Amber, Hot)))
        {
            // The hit distance below is squared: 12 stands for about 3.5.
            TrailParticleSystem = root.AddBeam(Beam(0.22f, 0.08f, Hot, Yellow)),
            MaxTrailDistance = 9,
            Bullet = root.AddBullet(Tracer(0.44f, Orange), Tracer(0.26f, Hot)),
            BulletSpeed = 170,
            BulletDrawDistance = 8,
            BulletHitSqrDistance = 12,
        });

        // Without drag, a pellet covers between 75 × 0.16 = 12 and 150 × 0.24 = 36 units before it
        // dies.
        var pellets = Sparks(16, 150, Hot, Yellow, Orange).Aimed(Ahead, 10) with
        {
            Size = (0.12f, 0.22f),
            Stretch = 0.03f,
            Lifetime = (0.16f, 0.24f),
            Drag = 0,
        };
        Template("shotgun_shot", root => new FXParticleAttack(root.AddEmitters(
        [
            Puffs(4, 0.6f, 14, 0.5f, Dust.WithAlpha(0.6f)).Aimed(Ahead, 30),
            Puffs(7, 0.7f, 26, 0.16f, Hot, Amber, Orange).Aimed(Ahead, 22),
            pellets,
            .. Muzzle(2.6f, 0.11f, Orange, Hot),
        ])));

        // The rings are flat but, unlike GroundRing, don't turn their direction up. The farther
        // one is smaller and 0.04 seconds later, so the pair seems to run forward.
        Template("sniper_shot", root => new FXParticleAttack(root.AddEmitters(
        [
            (Ring(2.2f, 0.3f, Ice, Cyan) with { IsFlat = true }).At(0, 0, 1.2f),
            (Ring(1.5f, 0.3f, Ice, Cyan) with { IsFlat = true, Delay = 0.04f }).At(0, 0, 3.5f),
            Sparks(8, 40, Ice, Cyan).Aimed(Ahead, 14),
            .. Muzzle(2.6f, 0.12f, Cyan, White),
        ]))
        {
            TrailParticleSystem = root.AddBeam(Beam(0.42f, 0.45f, White, Ice, Cyan, Blue)),
            MaxTrailDistance = 250,
        });
    }

    /// <summary>
    /// The core is 0.65 of the size. Flash varies sizes by 15% either way, so the largest core,
    /// 0.75, still fits inside the smallest edge star, 0.85.
    /// </summary>
    private static Emitter[] Muzzle(float size, float seconds, Color edge, Color core) =>
    [
        Halo(size, seconds, edge.WithAlpha(0.6f)).At(0, 0, 0.3f),
        Flash(size, seconds, edge).At(0, 0, 0.3f),
        Flash(size * 0.65f, seconds, core).At(0, 0, 0.3f),
    ];

    /// <summary>
    /// Length goes through the Emitter because a beam's style sets only its width.
    /// </summary>
    private static Emitter Tracer(float width, Color color) => new(Beam(width, 0, color).Held(), Length: 3.5f);

    private static void Throw(string name, Color body, params Color[] trail) => Template(name, root =>
        new FXParticleAttack(root.AddEmitters([Puffs(5, 0.4f, 8, 0.22f, trail).Aimed(Up, 50).At(0, 0.6f, 0)]))
        {
            // Stream(0) emits nothing over time, which leaves the trail to the distance flown, and
            // LeftBehind keeps its puffs from riding along with the bullet. The body comes second,
            // so it covers the trail; Held gives its single, motionless puff a lifetime.
            Bullet = root.AddBullet(
                Puffs(0, 0.6f, 2, 0.25f, trail).Stream(0).LeftBehind() with { RateOverDistance = 1.5f, Growth = 0.3f },
                Puffs(1, 1.8f, 0, 0, body).Held()),
            BulletSpeed = 90,
            BulletDrawDistance = 3,
        });

    /// <summary>
    /// A larger size also makes sparks faster and flashes longer: at 3.2 sparks reach 25.6 and the
    /// outer flash lasts 0.13 seconds, at 6 they reach 34 and it lasts 0.18.
    /// </summary>
    private static void RegisterHits(string weapon, float size, int sparks, float spread, int chips)
    {
        var hull = Hit(Hot, Orange, Red);
        Impact($"{weapon}_armor_hit", [Ring(size, 0.2f, Ice, Cyan).At(0, 0.4f, 0.6f), .. Hit(White, Cyan, Blue)]);
        Impact($"{weapon}_hull_hit", [.. Wreckage(), .. hull]);
        // Reuses the hull layers without the wreckage, and replaces their offsets, so that sparks
        // and flashes share one point above the origin.
        Particles($"tutorial_{weapon}_hit", [.. hull.Select(layer => layer with { Offset = new(0, 1, 0) })]);

        // Half the chips, rounded down, become puffs: 2 chips give one puff, and a single chip
        // would give none.
        Emitter[] Wreckage() =>
        [
            Puffs(chips / 2, size / 4, 7, 0.36f, Orange, Soot, Ash).Aimed(Ahead, spread),
            Debris(chips, 0.35f + size / 12, 12, 0.36f).Aimed(new(0, 1, 0.6f), 55),
        ];

        Emitter[] Hit(Color core, Color body, Color edge) =>
        [
            Sparks(sparks, 16 + size * 3, core, Color.Lerp(core, body, 0.5f), body).Aimed(new(0, 0.4f, 1), spread),
            Flash(size, 0.08f + size / 60, body, edge).At(0, 0.4f, 0.6f),
            Flash(size * 0.6f, 0.07f + size / 70, core).At(0, 0.4f, 0.6f),
        ];
    }
}
