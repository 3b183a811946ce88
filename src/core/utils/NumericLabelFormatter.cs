using System.Globalization;

namespace Skidova.Core;

/// <summary>Formats the number of a label that changes many times a second. Only the returned text is new.</summary>
public sealed class NumericLabelFormatter(int textLength, int postDotSymbols)
{
    private readonly char[] chars = new char[textLength];
    private int length;

    /// <exception cref="ArgumentOutOfRangeException">The text is longer than the formatter was made for.</exception>
    public string GetIntegerAsString(int number)
    {
        length = 0;
        Append(number);
        return new string(chars, 0, length);
    }

    /// <summary>The decimals are truncated, not rounded.</summary>
    public string GetNumberAsString(float number)
    {
        var whole = (int)number;
        var decimals = Math.Abs((int)(Math.Pow(10, postDotSymbols) * (number - whole)));
        length = 0;
        if (number < 0 && whole == 0 && decimals != 0)
        {
            Append('-');
        }

        Append(whole);
        if (postDotSymbols > 0)
        {
            Append('.');
            for (var digits = MathUtils.FastIntCharactersCount(decimals); digits < postDotSymbols; digits++)
            {
                Append('0');
            }

            Append(decimals);
        }

        return new string(chars, 0, length);
    }

    private void Append<T>(T value)
        where T : ISpanFormattable
    {
        if (!value.TryFormat(chars.AsSpan(length), out var written, default, CultureInfo.InvariantCulture))
        {
            throw new ArgumentOutOfRangeException(nameof(value), "The number is too long for its label.");
        }

        length += written;
    }
}
