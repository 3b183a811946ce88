/*
 * Serializes a record with System.Text.Json, whose resolver passes each type's metadata to
 * Arrange, which sets the order of the keys and turns null strings into empty ones.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skidova.Game.Services;

/// <summary>Writes records as ingestion expects: base-class keys first, names for enumerations, no nulls.</summary>
internal static class KVTJson
{
    /// <summary>
    /// Shared because the serializer caches type metadata in the options; new options for each
    /// record would repeat that work.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Arrange } },
    };

    /// <summary>
    /// The run-time type is passed because serializing as KVTEventBase would leave out properties
    /// that derived records declare.
    /// </summary>
    public static string Write(KVTEventBase record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    private static void Arrange(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            property.Order = DepthOf(property.DeclaringType);
            if (property.PropertyType == typeof(string) && property.Get is { } read)
            {
                // Calls the getter captured in read, since property.Get would by now call this
                // lambda again without end.
                property.Get = record => read(record) ?? "";
            }
        }
    }

    /// <summary>
    /// Counts the steps up to object: object gives 0, a class directly below it 1, and its subclass
    /// 2. Lower numbers are written first.
    /// </summary>
    private static int DepthOf(Type type) => type.BaseType is { } parent ? DepthOf(parent) + 1 : 0;
}
