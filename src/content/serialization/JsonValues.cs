using System.Collections;
using System.Globalization;

namespace Skidova.Content;

/// <summary>Converts decoded JSON values to the types that content classes declare, and back.</summary>
internal static class JsonValues
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool IsRecord(Type type) => !type.IsValueType && !type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>Reads a field of a value type, strictly. Null means that the field stays as it is.</summary>
    public static object? ReadField(Type type, object value, string key)
    {
        if (type.IsEnum)
        {
            return ParseEnum(type, MiniJsonExtensions.ToText(value));
        }

        if (!type.IsPrimitive)
        {
            return ReadComponents(type, value);
        }

        object? read = (Type.GetTypeCode(type), value) switch
        {
            (TypeCode.Int32, double number) => (int)number,
            (TypeCode.Int64, double number) => (long)number,
            (TypeCode.Single, double number) => (float)number,
            (TypeCode.Double, double) or (TypeCode.Boolean, bool) => value,
            _ => null,
        };
        if (read is null)
        {
            EngineConsole.Error("Expected type does not match with real type in data: " + key);
        }

        return read;
    }

    /// <summary>Reads an element of a collection, converting where it can. Null means that it is skipped.</summary>
    public static object? ReadElement(Type type, object? value)
    {
        if (type == typeof(string))
        {
            return MiniJsonExtensions.ToText(value);
        }

        if (type.IsEnum)
        {
            return ParseEnum(type, MiniJsonExtensions.ToText(value));
        }

        if (type.IsValueType)
        {
            return type.IsPrimitive ? ReadNumber(type, value) : ReadComponents(type, value);
        }

        if (IsRecord(type))
        {
            return value is null ? null : SerializatorsMap.GetObjectSerializator(type).Read(AsObject(value));
        }

        var collection = Activator.CreateInstance(type)!;
        Refill(collection, collection is IDictionary ? AsObject(value) : value);
        return collection;
    }

    /// <summary>Empties a list or a map and fills it, provided that the value has the matching shape.</summary>
    public static void Refill(object collection, object? value)
    {
        var arguments = collection.GetType().GetGenericArguments();
        if (collection is IDictionary map)
        {
            RefillMap(map, arguments[0], arguments[1], value as JsonMap ?? []);
        }
        else
        {
            RefillList((IList)collection, arguments[0], value as JsonList ?? []);
        }
    }

    public static object? Write(object? value) => value switch
    {
        null or string or bool => value,
        Enum => value.ToString(),
        IConvertible number => number.ToDouble(Invariant),
        Vector2 vector => Write(new[] { vector.X, vector.Y }),
        Vector3 vector => Write(new[] { vector.X, vector.Y, vector.Z }),
        Color color => Write(new[] { color.R, color.G, color.B, color.A }),
        IDictionary map => map.Keys.Cast<object>().ToDictionary(MiniJsonExtensions.ToText, key => Write(map[key])),
        IList list => list.Cast<object?>().Select(Write).ToList(),
        _ => SerializatorsMap.GetObjectSerializator(value.GetType()).Write(value),
    };

    private static void RefillList(IList list, Type elementType, JsonList elements)
    {
        list.Clear();
        foreach (var element in elements)
        {
            if (IsRecord(elementType) && element is not JsonMap)
            {
                var outer = elementType.DeclaringType is { } declaring ? declaring.Name + "." : "";
                throw new SerializationException($"{outer}{elementType.Name} list has null entry.");
            }

            if (ReadElement(elementType, element) is { } read)
            {
                list.Add(read);
            }
        }
    }

    private static void RefillMap(IDictionary map, Type keyType, Type valueType, JsonMap members)
    {
        map.Clear();
        foreach (var (name, member) in members)
        {
            if (ReadElement(valueType, member) is { } read)
            {
                map.Add(ReadElement(keyType, name)!, read);
            }
        }
    }

    /// <summary>
    /// A number, numeric text or null (as 0). Flags count as 1 and 0 among integers, but a float list refuses them.
    /// </summary>
    private static object ReadNumber(Type type, object? value) =>
        value is bool && (type == typeof(float) || type == typeof(double))
            ? throw new SerializationException($"Expected a number, but found \"{MiniJsonExtensions.ToText(value)}\".")
            : Convert.ChangeType(value ?? 0, type, Invariant);

    private static JsonMap AsObject(object? value) =>
        value as JsonMap
        ?? throw new SerializationException($"Expected an object, but found \"{MiniJsonExtensions.ToText(value)}\".");

    /// <summary>
    /// A member by its name in any letter case. Numbers, padded names and lists of names are not members, though the
    /// platform's parser would take them.
    /// </summary>
    private static object ParseEnum(Type type, string text)
    {
        var names = Enum.GetNames(type);
        var name = names.FirstOrDefault(candidate => string.Equals(candidate, text, StringComparison.OrdinalIgnoreCase))
            ?? throw new SerializationException(
                $"Unexpected enum value \"{text}\". Acceptable values are: {string.Join(", ", names)}");
        return Enum.Parse(type, name);
    }

    private static object? ReadComponents(Type type, object? value) => type switch
    {
        _ when type == typeof(Vector2) => MiniJsonExtensions.ToVector2(value),
        _ when type == typeof(Vector3) => MiniJsonExtensions.ToVector3(value),
        _ when type == typeof(Color) => MiniJsonExtensions.ToColor(value),
        _ => throw new SerializationException($"Content cannot hold values of type {type.Name}."),
    };
}
