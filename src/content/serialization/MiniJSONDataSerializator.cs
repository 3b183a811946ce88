/*
 * Reads the declared keys through the base class, then turns the members of one nested JSON object
 * into the item's free-form parameters. The decoded type of each value picks the ParamValue
 * constructor, and arrays are converted recursively.
 */
using System.Reflection;

namespace Skidova.Content;

/// <summary>The reader of content items and client records, with their free-form parameters if they have any.</summary>
public class MiniJSONDataSerializator<TKey, T> : MiniJSONObjectSerializator<T>
    where TKey : notnull
    where T : class, new()
{
    /// <summary>
    /// Null when the type has no ParamsFieldNameAttribute, which turns the reading of parameters
    /// off.
    /// </summary>
    private readonly string? paramsName = typeof(T).GetCustomAttribute<ParamsFieldNameAttribute>()?.ParamsFieldName;

    protected override void ReadKeys(JsonMap source, T target)
    {
        base.ReadKeys(source, target);
        if (paramsName is not null && target is BaseDataWithParameters<TKey> item)
        {
            ParseParams(source, paramsName, item.GetParamsStorage());
        }
    }

    private static void ParseParams(JsonMap source, string paramsName, Dictionary<string, Param> parameters)
    {
        // A missing key, a null or a value that is not an object leaves the parameters as they
        // are, without an error.
        if (source.GetValueOrDefault(paramsName) is not JsonMap values)
        {
            return;
        }

        foreach (var (id, value) in values)
        {
            // Replaces a parameter of the same id. Nothing is cleared first, so an item that is
            // read again keeps the parameters that the new source lacks.
            parameters[id] = new Param(id, ParseToParamValue(id, value));
        }
    }

    private static ParamValue ParseToParamValue(string id, object? value) => value switch
    {
        double number => new ParamValue((float)number),
        string text => new ParamValue(text),
        bool flag => new ParamValue(flag),
        JsonList array => new ParamValue(ParseArray(id, array)),
        _ => throw new SerializationException(
            $">>>>> Param with unsupported type: {MiniJsonExtensions.ToText(value)}, name: {id}"),
    };

    /// <summary>
    /// Elements are converted under the id of the array, so an error names the parameter but not
    /// the position.
    /// </summary>
    private static ParamValue[] ParseArray(string id, JsonList array) =>
        [.. array.Select(element => ParseToParamValue(id, element))];
}
