/*
 * Reads config texts into the typed properties of a content map. When the class is first used,
 * each type in the fill order is matched to its map property and asked for its config name, which
 * gives the slots that drive everything else. A load then makes two passes: it fills the storages
 * whose configs are present, and afterwards post-initializes those same storages in the same
 * order. FillStorage also serves callers that need a single storage outside the map.
 */
using System.Reflection;

namespace Skidova.Content;

/// <summary>Fills a content map from the texts of one load. The first error ends the pass.</summary>
public static class ContentMapSerializator
{
    /// <summary>The configs in the order in which a load reads them and then post-initializes them.</summary>
    private static readonly Type[] FillOrder =
    [
        typeof(AimingFigureStorage),
        typeof(BuffZonesStorage),
        typeof(BombGameModesStorage),
        typeof(CarClassesStorage),
        typeof(CarStorage),
        typeof(ChestStorage),
        typeof(ControlsSettingsStorage),
        typeof(CoinsGameModesStorage),
        typeof(DecisionsStorage),
        typeof(DetailsStorage),
        typeof(DisciplesStorage),
        typeof(DisciplesAbilitiesStorage),
        typeof(DisciplesSettingsData),
        typeof(EffectStorage),
        typeof(FightSettingsData),
        typeof(FuseSettingsData),
        typeof(GameMapsStorage),
        typeof(GameSettingsStorage),
        typeof(InappProductStorage),
        typeof(LevelsStorage),
        typeof(LocalizationStorage),
        typeof(ModificatorViewStorage),
        typeof(ModuleBuffViewStorage),
        typeof(ModuleBuffStorage),
        typeof(ModuleImpactViewStorage),
        typeof(ModuleImpactStorage),
        typeof(ModuleModificatorStorage),
        typeof(MoneyTypeStorage),
        typeof(NewsItemStorage),
        typeof(PlayerAvatarStorage),
        typeof(PlayerTriggersStorage),
        typeof(ProgressStorage),
        typeof(QuestsStorage),
        typeof(ChallengesStorage),
        typeof(ChallengesAlphaStorage),
        typeof(RewardStorage),
        typeof(ScrapSettingsData),
        typeof(ScrapSortersStorage),
        typeof(ScrapStoragesStorage),
        typeof(SettingsData),
        typeof(SharedResourceItemStorage),
        typeof(SharedResourceStorage),
        typeof(ShooterSettingsStorage),
        typeof(ShopArticlesStorage),
        typeof(ShopProductsStorage),
        typeof(SoundsStorage),
        typeof(TeamDeathmatchGameModesStorage),
        typeof(UIEffectStorage),
        typeof(VehicleSoundStorage),
        typeof(VehicleTierColorStorage),
        typeof(VehicleTierGradeStorage),
        typeof(VehicleTierStorage),
        typeof(VehicleGradeStorage),
        typeof(VehicleVisualsSettingsStorage),
    ];

    /// <summary>
    /// Static initializers run in textual order, so this has to stay below FillOrder, which it
    /// reads, and above ConfigNames, which reads it.
    /// </summary>
    private static readonly Slot[] Slots = CreateSlots();

    /// <summary>The names of all configs, in the order in which they are read.</summary>
    public static IReadOnlyList<string> ConfigNames { get; } = [.. Slots.Select(slot => slot.ConfigName)];

    public static void DeserializeData(IReadOnlyDictionary<string, string> content, ContentMap map)
    {
        // Collects only the storages filled by this call; one whose config is absent is neither
        // changed nor post-initialized again.
        var storages = new List<IPostInitializableStorage>(Slots.Length);
        foreach (var slot in Slots)
        {
            // Names in the content that match no slot are ignored, because the slots and not the
            // texts drive the loop.
            if (content.TryGetValue(slot.ConfigName, out var text))
            {
                storages.Add(slot.Fill(text, map));
            }
        }

        // Kept apart from the filling so that a PostInitialization can rely on the other storages
        // of this load having been read, whatever their place in the order.
        PostInitializeStorages(storages);
    }

    /// <summary>Reads a config into the given storage, or into a new one.</summary>
    public static TStorage FillStorage<TStorage>(string text, TStorage? storage = null)
        where TStorage : class, IPostInitializableStorage
    {
        // The serializer is looked up by the static type TStorage, which is why Slot.Fill has to
        // close this method over the exact property type.
        SerializatorsMap.Require<string, TStorage>().Deserialize(text, ref storage);
        return storage;
    }

    private static Slot[] CreateSlots()
    {
        // Catches a map property whose type was not added to FillOrder: the counts then differ.
        // Thrown during static initialization, it reaches the first user of the class as a
        // TypeInitializationException.
        if (FillOrder.Distinct().Count() != typeof(ContentMap).GetProperties().Length)
        {
            throw new InvalidOperationException("Every storage of the content map needs one place in the fill order.");
        }

        return [.. FillOrder.Select(Slot.For)];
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
        /// <summary>
        /// GetMethod by name finds only public methods and fails on an ambiguous one, so
        /// FillStorage must stay public and without overloads.
        /// </summary>
        private readonly MethodInfo fill =
            typeof(ContentMapSerializator).GetMethod(nameof(FillStorage))!.MakeGenericMethod(property.PropertyType);

        /// <summary>
        /// The name is an instance member, so a throwaway storage is created just to ask for it;
        /// the type needs a public parameterless constructor.
        /// </summary>
        public string ConfigName { get; } =
            ((IPostInitializableStorage)Activator.CreateInstance(property.PropertyType)!).ConfigName;

        /// <summary>The map's property that holds a storage of this type; each type has exactly one.</summary>
        public static Slot For(Type storage) =>
            new(typeof(ContentMap).GetProperties().Single(candidate => candidate.PropertyType == storage));

        public IPostInitializableStorage Fill(string text, ContentMap map)
        {
            // Hands over the storage from an earlier load, or null on the first one, which
            // FillStorage takes as a request for a new storage.
            object?[] arguments = [text, property.GetValue(map)];
            // DoNotWrapExceptions lets a reading error reach the caller as itself and not inside a
            // TargetInvocationException. The property is set only after a successful read.
            var storage = fill.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            property.SetValue(map, storage);
            return (IPostInitializableStorage)storage!;
        }
    }
}
