namespace Skidova.Engine.Ui;

/// <summary>One character of a label with its style and its place. Lengths are in ems.</summary>
internal struct Letter
{
    /// <summary>Where the character stands in the label's text, tags included.</summary>
    public int Index;
    public int CodePoint;
    public Typeface Face;
    public ushort Glyph;
    public Color? Color;
    public bool Underlined;
    public string? Link;
    public float Advance;

    /// <summary>From the start of the line.</summary>
    public float X;

    public readonly bool IsBlank => CodePoint is ' ' or '\n';
}
