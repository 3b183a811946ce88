using System.Text;

namespace Skidova.Game.MetaNet;

/// <summary>Reads the texts that peers send, each of which ends in one NUL.</summary>
internal static class TextPayload
{
    /// <summary>Everything but the last byte; null when there is not even that.</summary>
    public static string? Decode(byte[]? data, int length) =>
        data is null || length < 1 ? null : Encoding.UTF8.GetString(data, 0, length - 1);
}
