/*
 * Maps languages to system codes and back through one array indexed by the numeric value of the
 * language, so the array must keep the order of the enum.
 */
namespace Skidova.Content;

/// <summary>Converts between the game's languages and the two-letter codes by which the device names its own.</summary>
public static class LocalizationLanguageExtentions
{
    // By language number, up to Unknown.
    private static readonly string[] SystemCodes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he",
        "hu", "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi", "zh", "zh", "",
    ];

    /// <summary>
    /// The first match wins: "zh" stands at 6, 40 and 41 and gives language 6. A code not in the
    /// array gives Unknown.
    /// </summary>
    public static LocalizationLanguage ToLocalizationLanguage(string systemLanguage) =>
        Array.IndexOf(SystemCodes, systemLanguage) is >= 0 and var number
            ? (LocalizationLanguage)number
            : LocalizationLanguage.Unknown;

    /// <summary>
    /// The two regional variants borrow the code of their base language; other numbers are clamped
    /// into the array.
    /// </summary>
    public static string ToSystemLanguage(this LocalizationLanguage language) => language switch
    {
        LocalizationLanguage.MexicoSpanish => LocalizationLanguage.Spanish.ToSystemLanguage(),
        LocalizationLanguage.BrazilPortuguese => LocalizationLanguage.Portuguese.ToSystemLanguage(),
        _ => SystemCodes[Math.Clamp((int)language, 0, (int)LocalizationLanguage.Unknown)],
    };
}
