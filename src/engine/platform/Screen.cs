namespace Skidova.Engine;

/// <summary>The surface that the game is shown on, in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi { get; set; } = 96;

    /// <summary>The game's wish that the display stays on.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
