using System.Runtime.InteropServices;

namespace Skidova.Engine.Ui;

/// <summary>Measures a text and breaks it into lines. It works in ems, so one measuring serves every size.</summary>
internal sealed class TextLayout
{
    private readonly TagReader reader = new();
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The longest line of the last breaking.</summary>
    public float Width { get; private set; }

    /// <summary>The longest line when only the text's own line breaks count.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Whether the last breaking had to split a word.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(string text, bool tags, bool capitals, bool bold, float spacing)
    {
        letters.Clear();
        reader.Read(text, tags, capitals, bold, letters);
        var all = Letters;
        for (var i = 0; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            letter.Glyph = letter.Face.Glyph(letter.CodePoint);
            letter.Advance = letter.CodePoint == '\n' ? 0 : letter.Face.Advance(letter.Glyph) + spacing;
            if (i > 0 && !letter.IsBlank && !all[i - 1].IsBlank)
            {
                all[i - 1].Advance += letter.Face.Kerning(all[i - 1].CodePoint, letter.CodePoint);
            }
        }

        Break(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    /// <summary>Breaks after spaces and hyphens, and inside a word only if it is longer than a line.</summary>
    public void Break(float width)
    {
        lines.Clear();
        (Width, SplitsWord) = (0, false);
        var all = Letters;
        var (start, wordStart, x) = (0, 0, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            letter.X = x;
            x += letter.Advance;
            var overflows = x > width + 0.01f && i > start && !letter.IsBlank;
            if (overflows || letter.CodePoint == '\n')
            {
                SplitsWord |= overflows && wordStart == start;
                var end = !overflows ? i + 1 : wordStart > start ? wordStart : i;
                AddLine(start, end);
                (start, wordStart, x, i) = (end, end, 0, end - 1);
            }
            else if (letter.CodePoint == ' ' || (letter.CodePoint == '-' && i > wordStart))
            {
                wordStart = i + 1;
            }
        }

        AddLine(start, all.Length);
    }

    private void AddLine(int start, int end)
    {
        var last = end - 1;
        while (last >= start && letters[last].IsBlank)
        {
            last--;
        }

        var width = last < start ? 0 : letters[last].X + letters[last].Advance;
        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    /// <summary>A range of letters, and its width without trailing blanks.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
