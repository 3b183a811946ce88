using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skidova.Content;

/// <summary>
/// Builds the localization config from text tables, which keep the translations of a key side by side:
/// <c>{"key": {"en": "...", "ru": "..."}}</c>.
/// </summary>
internal static class TextTables
{
    // A language's position here is the id of its item, which the settings name as "languageIndex".
    private static readonly (string Code, LocalizationLanguage Language)[] Languages =
    [
        ("en", LocalizationLanguage.English),
        ("ru", LocalizationLanguage.Russian),
    ];

    /// <summary>Where two files have the same key, the later one holds.</summary>
    public static JsonObject Compose(IEnumerable<string> files)
    {
        var tables = files.Select(file => (File: file, Texts: ConfigFiles.Read(file))).ToList();
        var items = new JsonArray();
        foreach (var (id, (code, language)) in Languages.Index())
        {
            var pairs = new JsonObject();
            foreach (var (file, texts) in tables)
            {
                foreach (var (key, translations) in texts)
                {
                    pairs[key] = (translations as JsonObject)?[code] is { } text
                        && text.GetValueKind() == JsonValueKind.String
                            ? text.DeepClone()
                            : throw new SerializationException($"{file}: \"{key}\" has no \"{code}\" text.");
                }
            }

            items.Add(new JsonObject
            {
                ["id"] = id,
                [nameof(LocalizationData.language)] = language.ToString(),
                [nameof(LocalizationData.localizationPairs)] = pairs,
            });
        }

        return new JsonObject { ["items"] = items };
    }
}
