/*
 * Indexes the loaded text items by language; lookups find nothing until PostInitialization has
 * built the index.
 */
namespace Skidova.Content;

/// <summary>A set of texts with one item per language.</summary>
public sealed class LocalizationStorage() : BaseDataStorageIntKeyed<LocalizationData>(Name)
{
    public const string Name = "localization";

    private readonly Dictionary<LocalizationLanguage, LocalizationData> languageMap = [];

    public LocalizationData? GetLanguageLocalization(LocalizationLanguage language) =>
        languageMap.GetValueOrDefault(language);

    public override void PostInitialization()
    {
        // The same storage can be filled again by a later load. Add throws if two items share a
        // language.
        languageMap.Clear();
        foreach (var texts in Objects.Values)
        {
            languageMap.Add(texts.language, texts);
        }
    }
}
