namespace Skidova.Art;

/// <summary>The paints and small helpers that the props share.</summary>
internal static class PropParts
{
    public static readonly Color Steel = Color.Hex(0x8590AB);
    public static readonly Color DarkSteel = Color.Hex(0x39425C);
    public static readonly Color Deck = Color.Hex(0x272E44);

    /// <summary>An arrow lying on the ground and pointing along +z, about 2 m wide.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, Vector3 at) => mesh.At(at, arrow => arrow.Mirror(half =>
        half.ExtrudeY(Outline.Of((0, 0), (1, -0.7f), (1, -0.2f), (0, 0.5f)), 0, 0.03f)));

    public static SceneObject Scenery(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh) { IsStatic = true });

    /// <summary>A part that moves, comes and goes or changes colour, and so cannot be merged into the arena.</summary>
    public static SceneObject Loose(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material) { CastsShadow = false });

    public static SceneObject Particles(string name, ParticleStyle style) =>
        new SceneObject(name).With(new ParticleSystem(style));

    /// <summary>Specks of light that rise from a circle without end.</summary>
    public static ParticleStyle Motes(Color color, float radius) => new()
    {
        Shape = SpriteShape.Dot,
        Additive = false,
        Loop = true,
        Rate = 14,
        Lifetime = (0.9f, 1.5f),
        Direction = Vector3.UnitY,
        Spread = 0,
        Radius = radius,
        FromRing = true,
        Speed = (2, 3.5f),
        Size = (0.16f, 0.28f),
        Stretch = 0.2f,
        Colors = [Color.White, color, color],
    };
}
