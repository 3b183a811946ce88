/*
 * Links each car to its ability, passive impact and module objects after loading. The impact and
 * module storages must already answer lookups by name when PostInitialization runs.
 */
namespace Skidova.Content;

/// <summary>The cars, with their modules and abilities resolved from names.</summary>
public sealed class CarStorage() : BaseDataStorageIntKeyed<CarData>("cars")
{
    public override void PostInitialization()
    {
        var map = ContentManager.Instance.Map;
        foreach (var car in Objects.Values)
        {
            car.AbilitiesItems = Resolve(car.abilities, map.ModuleImpactStorage, "ability");
            car.PassiveImpactsItems = Resolve(car.passiveImpacts, map.ModuleImpactStorage, "ability");
            // Sorted by category, then by id, so the order of names in the content does not
            // matter.
            car.ModulesItems =
            [
                .. Resolve(car.modules, map.ModuleModificatorStorage, "module")
                    .OrderBy(module => module.equipmentCategory)
                    .ThenBy(module => module.id),
            ];
        }
    }

    /// <summary>
    /// Keeps the order of the names. An unknown name is logged and left out, so the list can be
    /// shorter than the names and positions may not match.
    /// </summary>
    private static List<T> Resolve<T>(List<string> names, NamedItemStorage<T> storage, string kind)
        where T : NamedItem
    {
        var items = new List<T>(names.Count);
        foreach (var name in names)
        {
            if (storage.GetVoByHumanReadableId(name) is { } item)
            {
                items.Add(item);
            }
            else
            {
                Log.Default.LogError("There is no {0} with human readable name {1}.", kind, name);
            }
        }

        return items;
    }
}
