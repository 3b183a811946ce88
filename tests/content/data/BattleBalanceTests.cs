/*
 * Judges the shipped content as DataTest loads it, replacing no config, by folding each car's
 * module and grade parameters into one expected damage rate and by comparing the kinds that items
 * use with the enums that define them.
 */
namespace Skidova.Content.Tests;

/// <summary>The shipped weapons and abilities make a fair fight.</summary>
public class BattleBalanceTests : DataTest
{
    [Fact]
    public void EveryWeaponWrecksAnAverageCarInSixToTenSeconds()
    {
        var cars = Map.CarStorage.Objects.Values.Select(StartingParameters).ToList();
        var toughness = cars.Average(car => car["maxHp"] + car["maxArmor"]);

        Assert.All(cars, car =>
        {
            var critical = 1 + car["FireCriticalChance"] * (car["FireCriticalChanceMultiplier"] - 1);
            // Damage is stored as a negative change of health, hence the minus, and FireRate
            // divides because it is the time between shots.
            var perSecond = -car["FireMaxDamage"] * car["FireBaseHitChance"] * critical / car["FireRate"];
            Assert.InRange(toughness / perSecond, 6, 10);
        });
    }

    [Fact]
    public void EveryKindOfImpactBuffAndRecoveryIsInUse()
    {
        var impacts = Map.ModuleImpactStorage.Objects.Values;
        var used = impacts.Select(impact => impact.equipmentType)
            .Concat(Map.ModuleBuffStorage.Objects.Values.Select(buff => buff.equipmentType));
        var recoveries = impacts.SelectMany(impact => impact.activationData?.Recoveries ?? []);

        // Both bounds are exclusive, and a new enum value between them fails here until some
        // impact or buff uses it.
        Assert.Empty(Enum.GetValues<EquipmentType>()
            .Where(kind => kind is > EquipmentType.DynamicDamageModule and < EquipmentType.Variant)
            .Except(used));
        Assert.Empty(Enum.GetValues<AbilityRecoverType>().Except(recoveries.Select(recovery => recovery.Type)));
    }

    private Dictionary<string, float> StartingParameters(CarData car)
    {
        var parameters = car.ModulesItems.SelectMany(module => module.moduleModificatorParameters).ToDictionary();
        foreach (var (name, value) in Map.VehicleGradeStorage[car.baseGradeId].Modificators)
        {
            // The grade's value replaces the module's instead of adding to it.
            parameters[name] = value;
        }

        return parameters;
    }
}
