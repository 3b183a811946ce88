using Skidova.Game.BattleUi;

namespace Skidova.Art;

/// <summary>Registers templates under "effects/", by the kind of effect that their callers expect.</summary>
internal static class EffectTemplates
{
    // From the middle of a car: low, but clear of bumps in the ground, which would cut into a flat ring.
    private static readonly Vector3 GroundClearance = new(0, -0.45f, 0);

    public static void Template(string name, Func<SceneObject, FXPoolEffect> assemble) =>
        Resources.RegisterTemplate("effects/" + name, () =>
        {
            var root = new SceneObject(name);
            return root.With(assemble(root));
        });

    public static void Particles(string name, params Emitter[] layers) =>
        Template(name, root => new FXParticle(root.AddEmitters(layers)));

    /// <summary>The layers point along +z at the attacker.</summary>
    public static void Impact(string name, params Emitter[] layers) =>
        Template(name, root => new FXParticleDamage(root.AddEmitters(layers)));

    /// <summary>The layers' unit of length is the diameter of the area.</summary>
    public static void Area(string name, params Emitter[] layers) => Template(name, root =>
    {
        var particles = root.AddEmitters(layers);
        particles.Transform.LocalPosition = GroundClearance;
        return new FXParticleRadius(particles);
    });

    /// <summary>Adds a tree of particle systems, and returns its root, through which all of them are played.</summary>
    public static ParticleSystem AddEmitters(this SceneObject parent, Emitter[] layers, bool playOnEnable = false)
    {
        return parent.AddChild(new SceneObject("Particles").WithChildren(layers.Select(Layer)))
            .Add(new ParticleSystem(new ParticleStyle()) { PlayOnEnable = false });

        SceneObject Layer(Emitter layer, int index) => new SceneObject($"{layer.Style.Shape}")
            .PlacedAt(layer.Offset)
            .With(new ParticleSystem(layer.Style)
            {
                PlayOnEnable = playOnEnable,
                Length = layer.Length,
                SortingBias = index,
            });
    }

    public static ParticleSystem AddBeam(this SceneObject parent, ParticleStyle style) =>
        parent.AddChild(new SceneObject("Beam")).Add(new ParticleSystem(style) { PlayOnEnable = false });

    /// <summary>Adds a hidden object whose layers play while it is shown.</summary>
    public static Transform AddBullet(this SceneObject parent, params Emitter[] layers)
    {
        var bullet = parent.AddChild(new SceneObject("Bullet"));
        bullet.AddEmitters(layers, playOnEnable: true);
        bullet.SetActive(false);
        return bullet.Transform;
    }
}
