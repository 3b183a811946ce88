using System.Reflection;

namespace Skidova.Content;

/// <summary>Fills a content map from the texts of one load. The first error ends the pass.</summary>
public static class ContentMapSerializator
{
    private static readonly Slot[] Slots =
    [
        .. typeof(ContentMap).GetProperties()
            .OrderBy(property => property.MetadataToken)
            .Select(property => new Slot(property)),
    ];

    /// <summary>The names of all configs, in the order in which they are read.</summary>
    public static IReadOnlyList<string> ConfigNames { get; } = [.. Slots.Select(slot => slot.ConfigName)];

    public static void DeserializeData(IReadOnlyDictionary<string, string> content, ContentMap map)
    {
        var storages = new List<IPostInitializableStorage>(Slots.Length);
        foreach (var slot in Slots)
        {
            if (content.TryGetValue(slot.ConfigName, out var text))
            {
                storages.Add(slot.Fill(text, map));
            }
        }

        PostInitializeStorages(storages);
    }

    /// <summary>Reads a config into the given storage, or into a new one.</summary>
    public static TStorage FillStorage<TStorage>(string text, TStorage? storage = null)
        where TStorage : class, IPostInitializableStorage
    {
        SerializatorsMap.Require<string, TStorage>().Deserialize(text, ref storage);
        return storage;
    }

    private static void PostInitializeStorages(List<IPostInitializableStorage> storages)
    {
        foreach (var storage in storages)
        {
            storage.PostInitialization();
        }
    }

    /// <summary>One property of the map, with the config that fills it.</summary>
    private sealed class Slot(PropertyInfo property)
    {
        private readonly MethodInfo fill =
            typeof(ContentMapSerializator).GetMethod(nameof(FillStorage))!.MakeGenericMethod(property.PropertyType);

        public string ConfigName { get; } =
            ((IPostInitializableStorage)Activator.CreateInstance(property.PropertyType)!).ConfigName;

        public IPostInitializableStorage Fill(string text, ContentMap map)
        {
            object?[] arguments = [text, property.GetValue(map)];
            var storage = fill.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            property.SetValue(map, storage);
            return (IPostInitializableStorage)storage!;
        }
    }
}
