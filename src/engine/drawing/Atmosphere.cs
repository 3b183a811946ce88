namespace Skidova.Engine;

/// <summary>A scene's sky, sun and haze. The one enabled last holds. The defaults are a desert afternoon.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere Fallback = new();

    public static Atmosphere Current => Stage.Atmospheres.Count > 0 ? Stage.Atmospheres[^1] : Fallback;

    public Color Zenith { get; set; } = new(0.25f, 0.47f, 0.78f);

    /// <summary>The colour of the low sky, and so of the haze.</summary>
    public Color Horizon { get; set; } = new(0.98f, 0.82f, 0.64f);

    /// <summary>The way the light travels. Shadows are baked with its value when the scene appears.</summary>
    public Vector3 SunDirection { get; set => field = Vector3.Normalize(value); } =
        Vector3.Normalize(new Vector3(0.62f, -0.68f, 0.3f));

    /// <summary>Added to the ambient light on a face turned to the sun.</summary>
    public Color Sun { get; set; } = new(0.6f, 0.6f, 0.3f);

    /// <summary>The ambient light on faces that look up, which is the colour of shade.</summary>
    public Color SkyLight { get; set; } = new(0.62f, 0.56f, 0.82f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundLight { get; set; } = new(0.5f, 0.39f, 0.42f);

    /// <summary>Metres from the camera at which the haze begins.</summary>
    public float HazeStart { get; set; } = 40;

    /// <summary>Metres from the camera at which nothing but haze is left.</summary>
    public float HazeEnd { get; set; } = 700;

    /// <summary>Shadows are baked this far round the world's origin. The smaller, the sharper they are.</summary>
    public float ShadowRadius { get; set; } = 260;

    protected override void OnEnabled()
    {
        Stage.Atmospheres.Add(this);
        Stage.StaticVersion++;
    }

    protected override void OnDisabled()
    {
        Stage.Atmospheres.Remove(this);
        Stage.StaticVersion++;
    }
}
