/*
 * Scans the assembly by reflection once, creates a reader for each type that needs one, and
 * answers lookups from the resulting dictionary. ChooseReader picks the reader class from
 * attributes and base types. Find logs an unknown type and returns null, which Require and
 * GetObjectSerializator turn into an exception.
 */
using System.Reflection;

namespace Skidova.Content;

/// <summary>The registry of readers, one for each storage, item and marked record of this assembly.</summary>
public static class SerializatorsMap
{
    /// <summary>
    /// Only the starting capacity; the dictionary grows past it.
    /// </summary>
    private const int SerializatorsCount = 200;

    /// <summary>
    /// An exception during the scan surfaces as a TypeInitializationException, and the registry
    /// then stays unusable for the life of the process.
    /// </summary>
    private static readonly Dictionary<Type, ISerializator> Serializators = FillMapWithSerializatorsAuto();

    /// <summary>
    /// Gives null for an unregistered type, but a wrong TSource fails the cast: an item's reader
    /// takes a JsonMap, so asking for it with string throws.
    /// </summary>
    public static SerializatorBase<TSource, TTarget>? GetSerializatorForType<TSource, TTarget>()
        where TSource : class
        where TTarget : class =>
        (SerializatorBase<TSource, TTarget>?)Find(typeof(TTarget));

    /// <summary>The reader of a type that the caller cannot do without.</summary>
    public static SerializatorBase<TSource, TTarget> Require<TSource, TTarget>()
        where TSource : class
        where TTarget : class =>
        GetSerializatorForType<TSource, TTarget>() ?? throw Missing(typeof(TTarget));

    /// <summary>
    /// Readers of whole configs do not implement IObjectSerializator, so a storage type fails the
    /// cast here.
    /// </summary>
    internal static IObjectSerializator GetObjectSerializator(Type type) =>
        (IObjectSerializator?)Find(type) ?? throw Missing(type);

    private static SerializationException Missing(Type type) => new($"There is NO serializator for type: {type.Name}");

    private static ISerializator? Find(Type type)
    {
        if (Serializators.TryGetValue(type, out var serializator))
        {
            return serializator;
        }

        Log.Default.LogError(
            "There is no serializator for type: {0}. Most probably you should regenerate content", type.Name);
        return null;
    }

    private static Dictionary<Type, ISerializator> FillMapWithSerializatorsAuto()
    {
        var map = new Dictionary<Type, ISerializator>(SerializatorsCount);
        foreach (var type in typeof(SerializatorsMap).Assembly.GetTypes())
        {
            // An abstract type would break the new() constraint of the readers, and an open
            // generic type cannot be created.
            if (type is { IsAbstract: false, IsGenericType: false } && ChooseReader(type) is { } reader)
            {
                map.Add(type, (ISerializator)Activator.CreateInstance(reader)!);
                CheckKeyOrder(type, reader);
            }
        }

        return map;
    }

    /// <summary>A class whose keys are read one by one must name their order; a list storage reads only "items".</summary>
    private static void CheckKeyOrder(Type type, Type reader)
    {
        if (!reader.IsGenericType || reader.GetGenericTypeDefinition() != typeof(MiniJSONStorageSerializator<,,>))
        {
            // The result is dropped. The call is made so that a failure for this type comes up
            // while the registry is built.
            DataKey.Of(type);
        }
    }

    /// <summary>
    /// The first match wins, so the order matters. A manual reader overrides all other rules, and
    /// storages are tested before items because BaseDataStorage itself derives from
    /// BaseDataWithParameters.
    /// </summary>
    private static Type? ChooseReader(Type type)
    {
        if (type.GetCustomAttribute<ManualSerializationAttribute>() is { } manual)
        {
            return manual.Serializator;
        }

        if (BaseArguments(type, typeof(BaseDataStorage<,>)) is [var key, var item])
        {
            // A config whose item type is the class itself is a single object; any other item type
            // means a list.
            return item == type
                ? typeof(MiniJSONSingletonStorageSerializator<>).MakeGenericType(type)
                : typeof(MiniJSONStorageSerializator<,,>).MakeGenericType(type, key, item);
        }

        // Tested before the item rule, so a marked item gets this reader and its free-form
        // parameters are not read.
        if (type.IsDefined(typeof(CommonSerializableAttribute)))
        {
            return typeof(MiniJSONCommonSerializator<>).MakeGenericType(type);
        }

        var id = BaseArguments(type, typeof(BaseDataWithParameters<>))?[0];
        // The attribute decides where it is present, so a false value takes the reader away even
        // from an item. Without it, only types with an id get one.
        var isNeeded = type.GetCustomAttribute<GenerateSerializationAttribute>()?.SerializationNeeded ?? id is not null;
        // A record without an id type gets int merely to fill TKey, which matters only for items
        // with parameters.
        return isNeeded ? typeof(MiniJSONDataSerializator<,>).MakeGenericType(id ?? typeof(int), type) : null;
    }

    private static Type[]? BaseArguments(Type type, Type genericBase)
    {
        // Starts above the type itself and climbs to the closed form of the base. A class derived
        // from BaseDataStorageIntKeyed<X> passes that level and yields int and X from
        // BaseDataStorage.
        for (var current = type.BaseType; current is not null; current = current.BaseType)
        {
            if (current.IsGenericType && current.GetGenericTypeDefinition() == genericBase)
            {
                return current.GetGenericArguments();
            }
        }

        return null;
    }
}
