using System.Text;

namespace Skidova.Game.MetaNet;

/// <summary>Reads the texts that peers send, each of which ends in one NUL.</summary>
internal static class TextPayload
{
    /// <summary>The login and matchmaker peers speak 8-bit text: a byte above 127 reads as '?'.</summary>
    public static string? Ascii(byte[]? data, int length) => Decode(Encoding.ASCII, data, length);

    public static string? Utf8(byte[]? data, int length) => Decode(Encoding.UTF8, data, length);

    /// <summary>Everything but the last byte; null when there is not even that.</summary>
    private static string? Decode(Encoding encoding, byte[]? data, int length) =>
        data is null || length < 1 ? null : encoding.GetString(data, 0, length - 1);
}
