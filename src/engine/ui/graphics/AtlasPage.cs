namespace Skidova.Engine.Ui;

/// <summary>
/// One texture of the atlas, filled shelf by shelf. The pixels live only on the graphics card: the page holds the
/// patches that the renderer has yet to upload.
/// </summary>
public sealed class AtlasPage(int width, int height)
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    public int Width => width;

    public int Height => height;

    public Queue<Patch> Patches { get; } = new();

    /// <summary>The renderer's name for the texture; 0 until it has made one.</summary>
    public uint Handle { get; set; }

    internal bool IsRetired { get; set; }

    internal int LastUsedFrame { get; set; }

    internal bool TryReserve(int wide, int high, out int x, out int y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (high <= shelf.Height && high >= shelf.Height * 0.7f - 4 && shelf.Used + wide <= width)
            {
                (x, y) = (shelf.Used, shelf.Top);
                shelves[i] = shelf with { Used = shelf.Used + wide };
                return true;
            }
        }

        (x, y) = (0, bottom);
        if (bottom + high > height || wide > width)
        {
            return false;
        }

        var shelfHeight = Math.Min((high + 7) & ~7, height - bottom);
        shelves.Add((bottom, shelfHeight, wide));
        bottom += shelfHeight;
        return true;
    }

    /// <summary>A block of premultiplied RGBA pixels, top row first.</summary>
    public readonly record struct Patch(int X, int Y, int Width, int Height, byte[] Pixels);
}
