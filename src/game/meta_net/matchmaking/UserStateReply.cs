/*
 * Reads the state number straight from the bytes, without making a string. TryParseReply finds the
 * first comma and hands everything after it to TryGetInt; Slice checks the range for both.
 * UserState changes only on success, so after a failed parse it keeps its earlier value.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Parses the users peer's reply: any text, a comma, and the server's state number.</summary>
public sealed class UserStateReply
{
    public const char DelimiterCharacter = ',';
    public const char MinusSign = '-';
    public const int DelimiterNotFound = -1;

    public int UserState { get; private set; }

    /// <summary>
    /// The result is an index into data, not into the range: in "a,b,1" from position 2, the comma
    /// is at 3.
    /// </summary>
    public static int DelimiterPosition(byte[] data, int position, int length, char delimiter)
    {
        var index = Slice(data, position, length).IndexOf((byte)delimiter);
        return index < 0 ? DelimiterNotFound : position + index;
    }

    /// <summary>Decimal digits after an optional minus sign. The sign alone counts as 0.</summary>
    public static bool TryGetInt(byte[] data, int position, int length, out int value)
    {
        var text = Slice(data, position, length);
        var negative = text is [(byte)MinusSign, ..];
        long magnitude = 0;
        value = 0;
        foreach (var character in negative ? text[1..] : text)
        {
            // For "-12" the magnitude goes 0, 1, 12 and is negated at the end. Being a long, it
            // cannot overflow before the check stops it above int.MaxValue, so -2147483648 is
            // refused too.
            magnitude = (magnitude * 10) + (character - '0');
            if (!char.IsAsciiDigit((char)character) || magnitude > int.MaxValue)
            {
                return false;
            }
        }

        value = (int)(negative ? -magnitude : magnitude);
        return !text.IsEmpty;
    }

    public bool TryParseReply(byte[] data, int position, int length)
    {
        // For "ab,-3" the comma is at 2, which leaves 2 bytes from index 3 and gives -3. "a,b,1"
        // fails, because "b,1" is not a number.
        var comma = DelimiterPosition(data, position, length, DelimiterCharacter);
        if (comma == DelimiterNotFound || !TryGetInt(data, comma + 1, position + length - comma - 1, out var value))
        {
            return false;
        }

        UserState = value;
        return true;
    }

    private static ReadOnlySpan<byte> Slice(byte[] data, int position, int length)
    {
        Check.ArgumentNotNull(data);
        // Comparing with data.Length - position avoids the overflow that position + length could
        // cause.
        return position < 0 ? throw new ArgumentOutOfRangeException(nameof(position), "Starting position is negative.")
            : length < 0 ? throw new ArgumentOutOfRangeException(nameof(length), "Length is negative.")
            : length > data.Length - position
                ? throw new ArgumentException("Position and length do not denote a valid range in data.")
            : data.AsSpan(position, length);
    }
}
