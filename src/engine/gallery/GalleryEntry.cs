namespace Skidova.Engine;

/// <summary>One picture of the gallery. What its set-up spawns in the loaded scenes is destroyed afterwards.</summary>
/// <param name="Name">The file's name, starting with its group: "car-mule", "window-settings".</param>
public sealed record GalleryEntry(string Name, Action SetUp)
{
    /// <summary>
    /// A set-up that several entries share, such as a booted client. It runs once, before the first of them, and what
    /// it spawns stays. Entries without one are drawn first.
    /// </summary>
    public Action? Needs { get; init; }

    /// <summary>The game time that passes between the set-up and the picture.</summary>
    public float Seconds { get; init; } = 0.6f;

    /// <summary>Replaces the destruction of what the set-up spawned, for entries that tidy up themselves.</summary>
    public Action? TearDown { get; init; }
}
