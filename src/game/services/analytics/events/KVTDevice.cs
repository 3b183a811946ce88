/*
 * Describes the machine in the form analytics records expect, computing the values on each read
 * from the runtime and Device.
 */
using System.Runtime.InteropServices;

namespace Skidova.Game.Services;

/// <summary>A desktop's answers to what analytics asks of a phone.</summary>
internal static class KVTDevice
{
    public const string Manufacturer = "";

    public static string Platform =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string Hardware => RuntimeInformation.OSArchitecture.ToString();

    /// <summary>
    /// Only the major number is kept: version 10.0 gives "API-10".
    /// </summary>
    public static string SystemVersion => $"API-{Environment.OSVersion.Version.Major}";

    /// <summary>
    /// Unlisted codes pass unchanged: "de" stays "de".
    /// </summary>
    public static string Language => Device.SystemLanguage switch
    {
        "en" => "English",
        "ru" => "Russian",
        var code => code,
    };
}
