namespace Skidova.Art;

/// <summary>
/// The particle styles that effects are mixed from. Most cover what is behind them, since added light turns white over
/// sand, and they move with their car, which would leave them behind within a frame or two.
/// </summary>
internal static class Sprays
{
    public static readonly Vector3 Up = Vector3.UnitY;
    public static readonly Vector3 Back = -Vector3.UnitZ;

    private static readonly ParticleStyle Solid = new() { Additive = false, IsLocal = true };

    public static ParticleStyle Flash(float size, float seconds, params Color[] colors) => Solid with
    {
        Shape = SpriteShape.Star,
        Burst = 1,
        Size = (size * 0.85f, size * 1.15f),
        Growth = 1.3f,
        Spin = (-40, 40),
        Lifetime = seconds,
        Colors = colors,
        Fade = 0.35f,
    };

    public static ParticleStyle Halo(float size, float seconds, Color color) =>
        Solid with { Burst = 1, Size = size, Lifetime = seconds, Colors = [color], Fade = 0.8f };

    public static ParticleStyle Sparks(int count, float speed, params Color[] colors) => Solid with
    {
        Shape = SpriteShape.Dot,
        Burst = count,
        Speed = (speed / 2, speed),
        Size = (0.14f, 0.22f),
        Stretch = 0.05f,
        Lifetime = (0.18f, 0.34f),
        Drag = 2,
        Colors = colors,
        Fade = 0.3f,
    };

    public static ParticleStyle Puffs(int count, float size, float speed, float seconds, params Color[] colors) =>
        Solid with
        {
            Shape = SpriteShape.Puff,
            Burst = count,
            Size = (size * 0.6f, size),
            Speed = (speed * 0.35f, speed),
            Lifetime = (seconds * 0.65f, seconds),
            Growth = 1.9f,
            Drag = 5,
            Spin = (-70, 70),
            Colors = colors,
            Fade = 0.4f,
        };

    public static ParticleStyle Debris(int count, float size, float speed, float seconds) => Solid with
    {
        Shape = SpriteShape.Shard,
        Burst = count,
        Size = (size / 2, size),
        Speed = (speed / 2, speed),
        Gravity = 24,
        Lifetime = (seconds * 0.7f, seconds),
        Spin = (-600, 600),
        Colors = [Color.Hex(0x2B2E3C)],
        Fade = 0.15f,
    };

    /// <summary>A ring that faces the camera and grows to a diameter.</summary>
    public static ParticleStyle Ring(float diameter, float seconds, params Color[] colors) => Solid with
    {
        Shape = SpriteShape.Ring,
        Burst = 1,
        Size = diameter / 8,
        Growth = 8,
        Lifetime = seconds,
        Colors = colors,
    };

    public static ParticleStyle GroundRing(float diameter, float seconds, params Color[] colors) =>
        Ring(diameter, seconds, colors) with { IsFlat = true, Direction = Up };

    /// <summary>Signs that float up round a car.</summary>
    public static ParticleStyle Motes(SpriteShape shape, float size, params Color[] colors) => Solid with
    {
        Shape = shape,
        Size = (size * 0.65f, size),
        Direction = Up,
        FromRing = true,
        Radius = 2.1f,
        Spread = 8,
        Speed = (3.5f, 6),
        Lifetime = (0.45f, 0.6f),
        Rate = 36,
        Duration = 0.4f,
        Colors = colors,
    };

    /// <summary>A straight band, whose length its owner sets.</summary>
    public static ParticleStyle Beam(float width, float seconds, params Color[] colors) => Solid with
    {
        Shape = SpriteShape.Dot,
        Burst = 1,
        Size = width,
        Growth = 0.3f,
        Lifetime = seconds,
        Colors = colors,
    };

    /// <summary>The same particles as an endless stream.</summary>
    public static ParticleStyle Stream(this ParticleStyle style, float rate) =>
        style with { Burst = 0, Rate = rate, Loop = true, Duration = 1 };

    /// <summary>The same burst, again and again.</summary>
    public static ParticleStyle Every(this ParticleStyle style, float seconds) =>
        style with { Loop = true, Duration = seconds };

    /// <summary>One particle that stays as it is for as long as it is played.</summary>
    public static ParticleStyle Held(this ParticleStyle style) =>
        style with { Loop = true, Duration = 5, Lifetime = 5.1f, Growth = 1, Fade = 0 };

    public static ParticleStyle Aimed(this ParticleStyle style, Vector3 direction, float spread) =>
        style with { Direction = direction, Spread = spread };

    /// <summary>Flying outward, low over the ground.</summary>
    public static ParticleStyle Outward(this ParticleStyle style, float radius = 0) =>
        style with { Direction = Up, Spread = 87, FromRing = true, Radius = radius };

    public static ParticleStyle LeftBehind(this ParticleStyle style) => style with { IsLocal = false };

    public static Emitter At(this ParticleStyle style, float x, float y, float z) => new(style, new Vector3(x, y, z));
}
