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

    /// <summary>
    /// Breaks after spaces and hyphens, and inside a word only if it is longer than a line. A short Cyrillic word, a
    /// preposition or a conjunction as a rule, does not end a line but goes down with the word after it, unless the two
    /// together are wider than a line.
    /// </summary>
    public void Break(float width)
    {
        lines.Clear();
        (Width, SplitsWord) = (0, false);
        var all = Letters;
        var (start, wordStart, spaceStart, x) = (0, 0, 0, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            letter.X = x;
            x += letter.Advance;
            var overflows = x > width + 0.01f && i > start && !letter.IsBlank;
            if (overflows || letter.CodePoint == '\n')
            {
                var end = i + 1;
                if (overflows)
                {
                    var keepsShortWord = wordStart > start && WordEnd(all, i, x) - all[wordStart].X <= width + 0.01f;
                    end = keepsShortWord ? wordStart : spaceStart > start ? spaceStart : i;
                    SplitsWord |= !keepsShortWord && spaceStart == start;
                }

                AddLine(start, end);
                (start, wordStart, spaceStart, x, i) = (end, end, end, 0, end - 1);
            }
            else if (letter.CodePoint == ' ' || (letter.CodePoint == '-' && i > spaceStart))
            {
                spaceStart = i + 1;
                if (letter.CodePoint == '-' || !EndsShortWord(all, i))
                {
                    wordStart = i + 1;
                }
            }
        }

        AddLine(start, all.Length);
    }

    // Where the word that holds letter i ends, given x after that letter.
    private static float WordEnd(Span<Letter> all, int i, float x)
    {
        for (var next = i + 1; next < all.Length && !all[next].IsBlank && all[next].CodePoint != '-'; next++)
        {
            x += all[next].Advance;
        }

        return x;
    }

    // Whether the space at i follows a word of one or two Cyrillic letters.
    private static bool EndsShortWord(Span<Letter> all, int space)
    {
        var length = 0;
        for (var i = space - 1; i >= 0 && !all[i].IsBlank; i--)
        {
            if (++length > 2 || all[i].CodePoint is < 0x400 or > 0x4FF || !char.IsLetter((char)all[i].CodePoint))
            {
                return false;
            }
        }

        return length > 0;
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
