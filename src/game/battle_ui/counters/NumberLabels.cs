/*
 * Formats numbers into a buffer on the stack and passes the characters to the label. The invariant
 * culture keeps signs and separators the same on every machine.
 */
using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>Puts numbers on labels without making strings, since a battle changes them all the time.</summary>
public static class NumberLabels
{
    private const int LongestNumber = 48;

    public static void SetNumber<T>(this Label label, T value, ReadOnlySpan<char> format = default)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestNumber];
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }

    public static void SetFraction(this Label label, int part, int whole)
    {
        Span<char> text = stackalloc char[LongestNumber];
        part.TryFormat(text, out var slash, default, CultureInfo.InvariantCulture);
        // The length of the first number is also the place of the slash. For 3 and 10, slash is 1
        // and rest is 2, which makes four characters.
        text[slash] = '/';
        whole.TryFormat(text[(slash + 1)..], out var rest, default, CultureInfo.InvariantCulture);
        label.SetText(text[..(slash + 1 + rest)]);
    }
}
