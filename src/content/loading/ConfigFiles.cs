using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skidova.Content;

/// <summary>Reads, joins and merges the JSON files that configs are written in.</summary>
internal static class ConfigFiles
{
    private const string Items = "items";

    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };

    // The default encoder would spend six bytes on every Cyrillic letter.
    private static readonly JsonSerializerOptions WriteOptions =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The JSON files of a folder, in an order that is the same on every machine.</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal) : [];

    public static string ToText(JsonObject config) => config.ToJsonString(WriteOptions);

    public static JsonObject Read(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: ReadOptions) as JsonObject
                ?? throw new SerializationException($"{file}: not a JSON object.");
        }
        catch (JsonException error)
        {
            throw new SerializationException($"{file}: {error.Message}");
        }
    }

    /// <summary>Joins <c>PATH.json</c> and <c>PATH/*.json</c>, item after item. Null when there are none.</summary>
    public static JsonObject? Join(string path)
    {
        JsonObject? config = null;
        foreach (var part in In(path).Prepend(path + ".json").Where(File.Exists).Select(Read))
        {
            if (config?[Items] is JsonArray items && part[Items] is JsonArray more)
            {
                part.Remove(Items);
                foreach (var item in more)
                {
                    items.Add(item?.DeepClone());
                }
            }

            Merge(config ??= [], part);
        }

        return config;
    }

    /// <summary>Merges objects key by key and "items" id by id. Every other value, arrays too, is replaced.</summary>
    public static void Merge(JsonObject target, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            switch (target[key], value)
            {
                case (JsonObject inner, JsonObject innerOverrides):
                    Merge(inner, innerOverrides);
                    break;
                case (JsonArray items, JsonArray itemOverrides) when key == Items:
                    MergeItems(items, itemOverrides);
                    break;
                default:
                    target[key] = value?.DeepClone();
                    break;
            }
        }
    }

    private static void MergeItems(JsonArray items, JsonArray overrides)
    {
        foreach (var change in overrides.OfType<JsonObject>())
        {
            var item = items.OfType<JsonObject>().FirstOrDefault(old => JsonNode.DeepEquals(old["id"], change["id"]));
            if (item is null)
            {
                items.Add(change.DeepClone());
            }
            else
            {
                Merge(item, change);
            }
        }
    }
}
