namespace Skidova.Engine;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,

    /// <summary>Opaque, but thins out near the camera, so that it never hides the player's own car.</summary>
    Foliage,
}
