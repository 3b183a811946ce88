/*
 * Turns JSON text into plain collections and back. Parsing copies every element recursively into
 * the tree before the document is disposed, and writing hands the tree to the serializer. Numbers
 * come back as double, whatever numeric type was written.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skidova.Engine;

/// <summary>
/// JSON as a tree of <c>Dictionary&lt;string, object?&gt;</c> (members in order), <c>List&lt;object?&gt;</c>, string,
/// double, bool and null.
/// </summary>
public static class Json
{
    /// <summary>
    /// NaN and the infinities are written as strings such as "NaN", where the serializer would
    /// otherwise throw; they parse back as strings, not doubles.
    /// </summary>
    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Null for a text that is not JSON.</summary>
    public static object? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return ToTree(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // The valid text "null" gives this same result, so callers cannot tell the two apart.
            return null;
        }
    }

    public static string Write(object? tree) => JsonSerializer.Serialize(tree, WriteOptions);

    private static object? ToTree(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToTree).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    private static Dictionary<string, object?> ToMap(JsonElement element)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
        {
            // A repeated name keeps its last value: {"a":1,"a":2} gives 2, where Add would throw.
            map[member.Name] = ToTree(member.Value);
        }

        return map;
    }
}
