namespace Skidova.Engine.Ui;

/// <summary>Everything that decides a glyph's pixels. Size, outline and the pen's shift are in pixels.</summary>
internal readonly record struct GlyphKey(
    Typeface Face, ushort Glyph, float Size, bool Leaning, float Outline, float Shift)
{
    /// <summary>How far leaning letters move right for each unit of height.</summary>
    public const float Lean = 0.2f;
}
