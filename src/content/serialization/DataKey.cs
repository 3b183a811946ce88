using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Skidova.Content;

/// <summary>
/// One JSON key of a content class. Every public property with a public setter is a key, and the property's type
/// decides how the value is read. The class names the order of its keys (<see cref="KeyOrderAttribute"/>).
/// </summary>
internal sealed class DataKey(PropertyInfo property)
{
    private static readonly ConcurrentDictionary<Type, DataKey[]> KeysByType = new();

    private readonly Type type = property.PropertyType;

    public string Name { get; } = property.GetCustomAttribute<NameInDataAttribute>()?.Name ?? property.Name;

    public static DataKey[] Of(Type owner) => KeysByType.GetOrAdd(owner, Collect);

    public static void ReadAll(Type owner, JsonMap source, object target)
    {
        foreach (var key in Of(owner))
        {
            key.Read(source.GetValueOrDefault(key.Name), target);
        }
    }

    public static void WriteAll(Type owner, object source, JsonMap target)
    {
        foreach (var key in Of(owner))
        {
            key.Write(source, target);
        }
    }

    /// <summary>Zeroes a value, and empties a collection or a nested record in place.</summary>
    public void Reset(object target)
    {
        switch (property.GetValue(target))
        {
            case IList list:
                list.Clear();
                break;
            case IDictionary map:
                map.Clear();
                break;
            case { } nested when JsonValues.IsRecord(type):
                SerializeUtils.ResetKeys(nested);
                break;
            default:
                // Reflection stores null into a value type as its zero.
                property.SetValue(target, null);
                break;
        }
    }

    /// <summary>The keys in the order that the class names; a key left out of it, or one too many, is a mistake.</summary>
    private static DataKey[] Collect(Type owner)
    {
        var keys = owner.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(candidate => candidate.SetMethod is { IsPublic: true })
            .Select(candidate => new DataKey(candidate))
            .ToDictionary(key => key.Name);
        if (keys.Count == 0)
        {
            return [];
        }

        var order = owner.GetCustomAttribute<KeyOrderAttribute>()?.Keys ?? [];
        if (order.Count != keys.Count || order.Distinct().Count() != order.Count || !order.All(keys.ContainsKey))
        {
            throw new InvalidOperationException(
                $"{owner.Name} must name the order of its keys: {string.Join(", ", keys.Keys.Order())}.");
        }

        return [.. order.Select(name => keys[name])];
    }

    private void Read(object? value, object target)
    {
        if (type.IsValueType)
        {
            if (value is not null && JsonValues.ReadField(type, value, Name) is { } read)
            {
                property.SetValue(target, read);
            }
        }
        else if (type == typeof(string))
        {
            property.SetValue(target, value is null ? null : MiniJsonExtensions.ToText(value));
        }
        else if (JsonValues.IsRecord(type))
        {
            property.SetValue(target, value is JsonMap ? JsonValues.ReadElement(type, value) : null);
        }
        else
        {
            var collection = property.GetValue(target) ?? Activator.CreateInstance(type)!;
            property.SetValue(target, collection);
            JsonValues.Refill(collection, value);
        }
    }

    private void Write(object source, JsonMap target)
    {
        var value = property.GetValue(source);
        var isLeftOut = value is IDictionary { Count: 0 } || (value is null && type != typeof(string));
        if (!isLeftOut)
        {
            target[Name] = JsonValues.Write(value);
        }
    }
}
