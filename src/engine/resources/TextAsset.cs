/*
 * Reads a packaged text by a path without extension, preferring ".json" to ".txt"; null when
 * neither is found.
 */
namespace Skidova.Engine;

/// <summary>A packaged ".json" or ".txt" file.</summary>
public sealed record TextAsset(string Text)
{
    internal static TextAsset? Load(string path) =>
        (Resources.FindFile(path + ".json") ?? Resources.FindFile(path + ".txt")) is { } file
            ? new TextAsset(File.ReadAllText(file))
            : null;
}
