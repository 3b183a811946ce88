/*
 * Answers key lookups from a single storage, trying the current language before the default one;
 * ChangeLocale should be called first, as the current language otherwise stays at enum value zero.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Content;

/// <summary>One set of texts, asked in the current language and then in a default one.</summary>
public sealed class LocalizationSource(LocalizationStorage localizationStorage, LocalizationLanguage defaultLocale)
{
    private LocalizationLanguage currentLocale;

    public void ChangeLocale(LocalizationLanguage language) => currentLocale = language;

    public bool TryGetLocalization(string? key, [NotNullWhen(true)] out string? text) =>
        TryGetLocalizationByLocale(key, currentLocale, out text)
        || TryGetLocalizationByLocale(key, defaultLocale, out text);

    public bool TryGetLocalizationByLocale(
        string? key, LocalizationLanguage language, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (!string.IsNullOrWhiteSpace(key))
        {
            localizationStorage.GetLanguageLocalization(language)?.localizationPairs.TryGetValue(key, out text);
        }

        // An empty translation counts as missing, just like a blank key or an absent language, so
        // TryGetLocalization moves on to the default language.
        return !string.IsNullOrEmpty(text);
    }
}
