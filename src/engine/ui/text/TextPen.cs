namespace Skidova.Engine.Ui;

/// <summary>Draws the letters of one line from the atlas, on whole screen pixels wherever it can.</summary>
internal readonly struct TextPen(Painter painter, Vector2 baseline, float size, bool leaning, float outline)
{
    // Small letters are rasterised at three offsets within a pixel, or their spacing would look uneven.
    private const float SmallPixels = 32;

    public void Write(in Letter letter, Color color, bool underline)
    {
        var exact = baseline + new Vector2(letter.X * size, 0);
        if (underline)
        {
            painter.Box(new Rect(exact.X, exact.Y - size * 0.18f, letter.Advance * size, size * 0.06f), color);
        }

        if (letter.IsBlank)
        {
            return;
        }

        var density = painter.Density;
        var pixels = MathF.Round(size * density * 2) / 2;
        var (pen, shift) = (painter.Snap(exact), 0f);
        if (pixels < SmallPixels)
        {
            shift = MathF.Round((exact.X - pen.X) * density * 3) / 3;
        }

        var rim = MathF.Ceiling(outline * density * 2) / 2;
        var key = new GlyphKey(letter.Face, letter.Glyph, pixels, leaning, rim, shift);
        var (region, offset) = painter.Atlas.Glyph(key);
        if (region.Width > 0 && region.Height > 0)
        {
            // Leaning about the middle of the capitals keeps centred text centred.
            var lean = leaning ? MathF.Round(pixels * GlyphKey.Lean * Typeface.CapHeight / 2) : 0;
            var corner = pen + (offset - new Vector2(lean, 0)) / density;
            painter.Region(region, new Rect(corner, new Vector2(region.Width, region.Height) / density), color);
        }
    }
}
