/*
 * Encodes text as "@" plus the Base64 of its UTF-8 bytes, and picks the decoder by whether that
 * marker comes first.
 */
using System.Globalization;
using System.Text;

namespace Skidova.Core;

/// <summary>Carries any text as ASCII: "@" and Base64. Groups of four hexadecimal digits are read as well.</summary>
public static class UnicodeUtil
{
    private const char Base64Marker = '@';
    private const int GroupLength = 4;

    public static string AdaptiveEncode(string text) =>
        Base64Marker + Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string AdaptiveDecode(string? text) => text switch
    {
        null => "",
        [Base64Marker, .. var rest] => Encoding.UTF8.GetString(Convert.FromBase64String(rest)),
        _ => string.Concat(text.Chunk(GroupLength).Where(group => group.Length == GroupLength).Select(DecodeGroup)),
    };

    /// <summary>
    /// Throws on digits that are not hexadecimal and on surrogate values, D800 to DFFF.
    /// </summary>
    private static string DecodeGroup(char[] digits) =>
        char.ConvertFromUtf32(int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
}
