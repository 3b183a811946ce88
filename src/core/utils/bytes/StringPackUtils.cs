namespace Skidova.Core;

/// <summary>Reads the ids that room-property keys carry, without making a substring.</summary>
public static class StringPackUtils
{
    /// <summary>Reads decimal digits modulo 256, unchecked. A length of -1 means up to the end.</summary>
    public static byte ExtractByteUsingLength(string sourceString, int start, int length)
    {
        var end = length == -1 ? sourceString.Length : start + length;
        byte value = 0;
        for (var i = start; i < end; i++)
        {
            value = (byte)((value * 10) + sourceString[i] - '0');
        }

        return value;
    }
}
