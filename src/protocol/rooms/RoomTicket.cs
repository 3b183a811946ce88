using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Skidova.Protocol.Rooms;

/// <summary>The secret that proves a seat in a room. It travels as the end of the version string.</summary>
public static partial class RoomTicket
{
    public const int Length = 33;

    public static string Create() => "~" + RandomNumberGenerator.GetHexString(Length - 1);

    public static string FromVersion(string version) => version.Length < Length ? "" : version[^Length..];

    /// <summary>The text with every ticket in it hidden, fit for a log.</summary>
    public static string Mask(string text) => Pattern().Replace(text, "~********");

    [GeneratedRegex("~[0-9A-F]{32}")]
    private static partial Regex Pattern();
}
