namespace Skidova.Engine;

/// <summary>How a surface is drawn. Meshes bring their own colours, so most of them share the default.</summary>
public sealed class Material(BlendMode mode = BlendMode.Opaque)
{
    /// <summary>0 to 1: how far the surface ignores light and shade.</summary>
    public const string Glow = "Glow";

    /// <summary>0 to 1: how far only the edges show, as on a shield. For materials that are not opaque.</summary>
    public const string Rim = "Rim";

    /// <summary>0 to 1: the strength of the sun's highlight, as on car paint.</summary>
    public const string Gloss = "Gloss";

    public const string GrayScaleShader = "Skidova/PostEffects/GrayscaleSimple";

    private readonly Dictionary<string, float> floats = [];

    /// <summary>Shared by every renderer that was given no other. Never change it.</summary>
    public static Material Default { get; } = new();

    /// <summary>Names a special treatment, such as <see cref="GrayScaleShader"/>; null for ordinary surfaces.</summary>
    public string? Shader { get; init; }

    public BlendMode Mode { get; set; } = mode;

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A property that was never set is 0.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Material SetFloat(string name, float value)
    {
        floats[name] = value;
        return this;
    }
}
