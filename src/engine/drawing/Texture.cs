namespace Skidova.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha, premultiplied), top row first.</summary>
public sealed class Texture(int width, int height)
{
    private byte[]? pixels;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Transparent at first. Call <see cref="Apply"/> after writing.</summary>
    public byte[] Pixels => pixels ??= new byte[Width * Height * 4];

    /// <summary>Counts the changes, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Apply() => Version++;

    /// <summary>Lets go of the pixels; a renderer drops its copy once the texture is no longer drawn.</summary>
    public void Destroy()
    {
        pixels = null;
        IsDestroyed = true;
    }
}
