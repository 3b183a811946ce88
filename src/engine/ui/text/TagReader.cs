/*
 * Turns a label's text into a flat list of styled letters. Read walks the text by code point, and
 * at each "<" TagAt cuts out a possible tag and Apply changes the current style. A tag that is
 * refused falls through, so its "<" becomes a letter and the rest is read as ordinary text. Glyph,
 * Advance and X are left for TextLayout to fill in.
 */
using System.Text;

namespace Skidova.Engine.Ui;

/// <summary>
/// Reads the tags of a label: color=#RRGGBB[AA] (or a common name), b, u, link=id and br. Whatever is not one of
/// these, or closes nothing, is text.
/// </summary>
internal sealed class TagReader
{
    /// <summary>A character without width that is never drawn; after a "&lt;" it spoils the tag.</summary>
    public const char Joiner = '\u2060';

    /// <summary>
    /// Colours, b and u nest: each close undoes one open. A link does not: a second replaces the
    /// first, and one close ends it.
    /// </summary>
    private readonly Stack<Color> colors = new();
    private int bold;
    private int underline;
    private string? link;

    /// <summary>Appends a letter for each character to draw.</summary>
    public void Read(string text, bool tags, bool capitals, bool allBold, List<Letter> letters)
    {
        // The reader is reused, so tags left open by the previous text must not leak into this
        // one.
        colors.Clear();
        (bold, underline, link) = (0, 0, null);
        for (var index = 0; index < text.Length;)
        {
            // A surrogate pair has length 2, so Index counts UTF-16 units, not letters.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var tag = tags && rune.Value == '<' ? TagAt(text, index) : default;
            // Handled apart from Apply because it yields a letter: "<br>" becomes one newline of
            // length 4.
            if (tag is "br")
            {
                (rune, length) = (new Rune('\n'), tag.Length + 2);
            }
            else if (!tag.IsEmpty && Apply(tag))
            {
                index += tag.Length + 2;
                continue;
            }

            // Skipped characters still advance index, so later letters keep their true place in
            // the text.
            if (rune.Value is not (Joiner or '\r' or '\u200B' or '\uFE0F'))
            {
                letters.Add(new Letter
                {
                    Index = index,
                    CodePoint = rune.Value == '\t' ? ' ' : (capitals ? Rune.ToUpperInvariant(rune) : rune).Value,
                    Face = Typeface.Of(allBold || bold > 0),
                    Color = colors.TryPeek(out var color) ? color : null,
                    Underlined = underline > 0 || link is not null,
                    Link = link,
                });
            }

            index += length;
        }
    }

    private static ReadOnlySpan<char> TagAt(string text, int index)
    {
        var rest = text.AsSpan(index + 1);
        // In "a<b <u>" the search from the first "<" meets another "<", so that one is text and
        // "<u>" is still read as a tag.
        var end = rest.IndexOfAny('<', '>');
        return end > 0 && rest[end] == '>' ? rest[..end] : default;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        // The key keeps its "=", so "b=1" does not match "b" and is shown as text.
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            // An unreadable colour pushes nothing, so its "</color>" closes an outer colour if
            // there is one, and is otherwise text.
            case "color=" when TryReadColor(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                return colors.TryPop(out _);
            case "b":
                bold++;
                return true;
            case "/b" when bold > 0:
                bold--;
                return true;
            case "u":
                underline++;
                return true;
            case "/u" when underline > 0:
                underline--;
                return true;
            case "link=":
                link = value.ToString();
                return true;
            case "/link" when link is not null:
                link = null;
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        // Names match in lower case only and become hex digits, so they share the parsing of "#"
        // values.
        var digits = value switch
        {
            "white" => "FFFFFF",
            "black" => "000000",
            "red" => "FF4D4D",
            "green" => "4CD97B",
            "blue" => "2EC5FF",
            "yellow" or "orange" => "FFB020",
            "grey" => "93A1BC",
            ['#', .. var rest] => rest,
            _ => default,
        };
        return Color.TryParse(digits, out color);
    }
}
