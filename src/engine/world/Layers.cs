namespace Skidova.Engine;

/// <summary>The layers by which cameras, rays and triggers choose objects. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Cliffs = 1;
    public const int Obstacles = 2;
    public const int Bushes = 3;
    public const int Cars = 4;
    public const int Effects = 5;
    public const int Details = 6;
    public const int Preview = 7;
    public const int Grass = 8;
    public const int AudioListener = 9;
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly string[] Names =
        ["Default", "Cliffs", "Obstacles", "Bushes", "Cars", "Effects", "Details", "Preview", "Grass", "AudioListener"];

    /// <summary>-1 when no layer has that name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= IndexOf(name) is >= 0 and var layer ? 1 << layer : 0;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
