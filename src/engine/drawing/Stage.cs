namespace Skidova.Engine;

/// <summary>Everything that asks to be drawn. Components enter while they are enabled; a renderer only reads.</summary>
public static class Stage
{
    /// <summary>Null in a client without a window, which then skips whatever is only for the eye.</summary>
    public static IPhotographer? Photographer { get; set; }

    public static bool IsWatched => Photographer is not null;

    public static List<Camera> Cameras { get; } = [];

    public static List<Atmosphere> Atmospheres { get; } = [];

    public static List<MeshRenderer> MovingMeshes { get; } = [];

    public static HashSet<MeshRenderer> StaticMeshes { get; } = [];

    public static List<SpriteSource> SpriteSources { get; } = [];

    /// <summary>Changes whenever static geometry has to be merged, and its shadows baked, again.</summary>
    public static int StaticVersion { get; internal set; }
}
