/*
 * Resolves the modules and abilities that a car names, then tests them in three steps: one module
 * per slot, no parameter given twice, and no grade or buff that changes an unknown parameter. The
 * second step fills the set of names that the third reads, so their order matters.
 */
namespace Skidova.Dev;

/// <summary>Checks that the modules and abilities of each car add up to one table of parameters.</summary>
internal static class CarChecks
{
    public const string Weapons = "DynamicGatlingModule|DynamicShotgunModule|DynamicSniperModule";

    private static readonly string[] Slots =
        ["DynamicVehiclePhysicsModule", "DynamicBodyModule", "DynamicDamageModule", Weapons];

    public static IEnumerable<Finding> Check(DataFiles data) => data.Items("cars").SelectMany(car => Check(data, car));

    private static IEnumerable<Finding> Check(DataFiles data, DataNode car)
    {
        var modules = Resolve(data, "moduleModificators", car.Select("modules"));
        var abilities = Resolve(data, "moduleImpacts", car.Select("abilities"));
        // Weapons joins three types in one condition, so any of them fills that slot; none, or two
        // in all, is a fault.
        foreach (var slot in Slots.Where(slot => modules.Count(module => module.Matches($"equipmentType={slot}")) != 1))
        {
            yield return car.Fault($"needs exactly one {slot}");
        }

        var names = new HashSet<string>();
        var parameters = modules.Concat(abilities)
            .SelectMany(item => item.Select("moduleModificatorParameters.# modificators.#"));
        // Add returns false from the second sight of a name on, so the fault points at the repeat.
        foreach (var repeated in parameters.Where(name => !names.Add(name.Text)))
        {
            yield return repeated.Fault($"car {car["id"]} has this parameter already");
        }

        // A misspelt name in a grade or a buff is no error in battle: it just does nothing.
        var changed = data.Items("vehicleGrades")
            .Where(grade => grade["BaseGradeId"] == car["baseGradeId"])
            .SelectMany(grade => grade.Select("Modificators.#"))
            .Concat(data.Items("moduleBuffs").SelectMany(buff => buff.Select("moduleBuffParameters.modificatorId")));
        foreach (var unknown in changed.Where(name => !names.Contains(name.Text)))
        {
            yield return unknown.Fault($"car {car["id"]} has no parameter \"{unknown.Text}\"");
        }
    }

    /// <summary>
    /// A name that finds no item is dropped here; Links follows the modules' names itself.
    /// </summary>
    private static List<DataNode> Resolve(DataFiles data, string config, IEnumerable<DataNode> names) =>
        [.. names.Select(name => data.Find(config, name.Text, "humanReadableId")).OfType<DataNode>()];
}
