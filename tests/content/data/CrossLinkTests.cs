/*
 * Replaces a few configs with tiny ones and checks how loading joins their items: cars to
 * equipment by name, variant buffs to a source by id, grades and tiers into chains, maps to levels
 * and mode rules. Each test starts from the full shipped content, and its Load call deserializes
 * into that same Map, after which the storages are read directly. Some broken links are only
 * logged or left null, while the contradictions in the last theory must make the load throw.
 */
namespace Skidova.Content.Tests;

/// <summary>Configs find the items of other configs that they name.</summary>
public class CrossLinkTests : DataTest
{
    [Fact]
    public void CarsResolveTheirEquipmentAndReportUnknownNames()
    {
        // The car has no id and is therefore found under 0. The unknown names sit between known
        // ones to show that they are skipped without ending the list.
        Load(
            ("cars", """
                {'modules': ['far', 'ghost', 'near', 'body', 'frame'], 'abilities': ['dash', 'lost', 'dash', 'DASH'],
                 'passiveImpacts': ['armour', 'gone']}
                """),
            ("moduleImpacts", """
                {'id': 4, 'humanReadableId': 'dash', 'impactViewDataId': 'DASH'},
                {'id': 8, 'humanReadableId': 'dash', 'impactViewDataId': 'dash'},
                {'id': 5, 'humanReadableId': 'armour', 'impactViewDataId': 'dash'}
                """),
            ("moduleImpactViews", "{'id': 'dash', 'impactPicture': 7}"),
            ("moduleModificators", """
                {'id': 1, 'humanReadableId': 'far', 'equipmentCategory': 'WeaponFar'},
                {'id': 2, 'humanReadableId': 'near', 'equipmentCategory': 'weaponnear'},
                {'id': 9, 'humanReadableId': 'body'}, {'id': 3, 'humanReadableId': 'frame'}
                """));

        var car = Map.CarStorage[0];
        // The listed order of the known modules is 1, 2, 9, 3, so the result follows neither the
        // text nor the ids: the two without a weapon category come first, then near, then far.
        Assert.Equal([3, 9, 2, 1], car.ModulesItems.Select(module => module.id));
        // Both entries are impact 4, which names its view DASH although the view's id is dash:
        // views are found whatever the case, while the ability name DASH below is not.
        Assert.Equal([7, 7], car.AbilitiesItems.Select(ability => ability.ImpactViewData!.impactPicture));

        // Before the impacts' own post-initialization a name finds its first item; the index then keeps the last.
        Assert.Equal([4, 4], car.AbilitiesItems.Select(ability => ability.id));
        Assert.Equal([5], car.PassiveImpactsItems.Select(impact => impact.id));
        Assert.Equal(8, Map.ModuleImpactStorage.GetVoByHumanReadableId("dash")!.id);
        // Each name that finds nothing costs one logged error and is left out. A passive impact is
        // reported as an ability too, as with gone.
        Logs.AssertError("There is no ability with human readable name lost.");
        Logs.AssertError("There is no ability with human readable name DASH.");
        Logs.AssertError("There is no ability with human readable name gone.");
        Logs.AssertError("There is no module with human readable name ghost.");
    }

    [Fact]
    public void CarsOfALaterLoadHoldThatLoadsEquipment()
    {
        // The result is dropped on purpose: what counts is that after another load the cars in Map
        // still point into Map's own storages.
        Shipped.Load();

        var car = Map.CarStorage[0];
        // Compares by reference, so an equal item left from a different load would fail.
        Assert.All(car.AbilitiesItems, ability => Assert.Same(Map.ModuleImpactStorage[ability.id], ability));
        Assert.All(car.ModulesItems, module => Assert.Same(Map.ModuleModificatorStorage[module.id], module));
    }

    [Fact]
    public void AVariantBuffIsItsSourceByIdAndItselfByName()
    {
        // The variant stands before its source in the text, so it can be resolved only after all
        // the buffs are read. Its sourceId of 12.9 is cut to 12, not rounded to 13.
        Load(
            ("moduleBuffViews", "{'id': 'red', 'buffPicture': 1}, {'id': 'blue', 'buffPicture': 2}"),
            ("moduleBuffs", """
                {'id': 50, 'humanReadableId': 'twin', 'buffViewDataId': 'blue', 'equipmentType': 'Variant',
                 'params': {'sourceId': 12.9}},
                {'id': 12, 'humanReadableId': 'haste', 'buffViewDataId': 'red', 'equipmentType': 'VehicleSpeedBuff',
                 'duration': 4, 'moduleBuffParameters': [{'modificatorId': 'speed', 'modificatorValue': 2}]}
                """));

        var (copy, source) = (Map.ModuleBuffStorage[50], Map.ModuleBuffStorage[12]);
        // The copy keeps its own id, and below its own view, but takes duration and type from buff
        // 12.
        Assert.Equal((50, 4f, EquipmentType.VehicleSpeedBuff), (copy.id, copy.duration, copy.equipmentType));
        Assert.Equal(2, copy.BuffViewData!.buffPicture);
        // The parameter storage is shared with the source, whereas the entries of the parameter
        // list are cloned. A change to a shared storage therefore shows in both buffs, a change to
        // a list entry in one.
        Assert.Same(source.GetParamsStorage(), copy.GetParamsStorage());
        Assert.NotSame(source.moduleBuffParameters[0], copy.moduleBuffParameters[0]);
        Assert.Equal(2f, copy.moduleBuffParameters[0].modificatorValue);
        // The name index still holds the item as it was read, so a lookup by name gives an
        // unresolved Variant where a lookup by id gives the speed buff.
        Assert.Equal(EquipmentType.Variant, Map.ModuleBuffStorage.GetVoByHumanReadableId("twin")!.equipmentType);
    }

    [Fact]
    public void GradesFormChainsAndScaleTheirParameters()
    {
        // The grades are listed out of order, 12 before 10 and 11, so that a chain can only come
        // from following NextGradeId.
        Load(("vehicleGrades", """
            {'id': 12, 'BaseGradeId': 10, 'NextGradeId': -1, 'Modificators': {'hp': 3, 'damage': -2},
             'Cost': [{'0': 2.5, '5': 3.5}, {'1': 9}], 'VisibleAbilitiesParams': {'4': {'cooldown': 8}}},
            {'id': 10, 'BaseGradeId': 10, 'NextGradeId': 11, 'Modificators': {'hp': 5, 'damage': -6}},
            {'id': 11, 'BaseGradeId': 10, 'NextGradeId': 12, 'Modificators': {'hp': 4, 'damage': -4}},
            {'id': 13, 'BaseGradeId': 10, 'NextGradeId': -1},
            {'id': 20, 'BaseGradeId': 20, 'NextGradeId': -2}, {'id': -2, 'BaseGradeId': 20, 'NextGradeId': -1}
            """));

        var grades = Map.VehicleGradeStorage;
        // Asking with a middle grade gives the whole chain from its base, 10, 11, 12, and not just
        // the part from 11 on.
        var chain = grades.GetGradeChain(11);
        Assert.Equal([(10, 0), (11, 1), (12, 2)], chain.Select(grade => (grade.id, grade.IndexInChain)));

        // Only -1 ends a chain; another negative id is a link like any other.
        Assert.Equal([20, -2], grades.GetGradeChain(-2).Select(grade => grade.id));
        // The maximum is the value furthest from zero with its sign kept, so damage gives -6 and
        // not -2. A parameter that no grade names gives 0.
        Assert.Equal([5f, -6f, 0f], new[] { "hp", "damage", "other" }.Select(grades.GetMaximumForModificator));
        // Costs are rounded to whole numbers with halves going to the even one: 2.5 becomes 2 and
        // 3.5 becomes 4.
        Assert.Equal([new() { [0] = 2, [5] = 4 }, new() { [1] = 9 }], grades[12].Cost);
        Assert.Equal(8f, grades[12].VisibleAbilitiesParams[4][ModuleImpactFakeParameterType.Cooldown]);
        // Grade 13 names 10 as its base, but no NextGradeId leads to it, and membership goes by
        // the links alone.
        Assert.Equal(
            "Provided gradeId: 13 does not belong to any chain. Which is wrong.",
            Assert.Throws<ArgumentException>(() => grades.GetGradeChain(13)).Message);
    }

    [Fact]
    public void TiersFormChainsAndIndexTheirChanges()
    {
        Load(("vehicleTiers", """
            {'id': 2, 'baseTierId': 1, 'nextTierId': -1,
             'modificators': [{'modificatorId': 'hp', 'modificatorValue': 3}]},
            {'id': 1, 'baseTierId': 1, 'nextTierId': 2}, {'id': 7, 'baseTierId': 1, 'nextTierId': -1}
            """));

        // Tier 7 repeats the case of grade 13 above: it claims base 1, yet the chain runs 1, 2 and
        // ends there.
        var tiers = Map.VehicleTierStorage;
        Assert.Equal([(1, 0), (2, 1)], tiers.GetTierChain(2).Select(tier => (tier.id, tier.IndexInChain)));
        Assert.Equal(3f, tiers[2].ModificatorsMap["hp"].modificatorValue);
        Assert.True(tiers[1] is { IsBaseTier: true, HasNextTier: true } && tiers[2] is { HasNextTier: false });
        Assert.Equal(
            "Provided tierId: 7 does not belong to any chain. Which is wrong.",
            Assert.Throws<ArgumentException>(() => tiers.GetTierChain(7)).Message);
    }

    [Fact]
    public void MapsLinkTheirLevelAndRulesAndTolerateMissingOnes()
    {
        // Neither map is complete: the first omits its id and mode, the second its level, and the
        // bomb rules that the second asks for are an empty list.
        Load(
            ("levels", "{'id': 3}"),
            ("modeCoins", "{'id': 2, 'coinsSpawnPoints': [{'id': 7, 'position': [1, 2, 3]}]}"),
            ("modeBomb", ""),
            ("gameMaps", "{'levelId': 3, 'gameModeId': 2}, {'id': 1, 'gameModeType': 'bomb', 'gameModeId': 2}"));

        // A map that names no mode gets the coins rules.
        var coins = Assert.IsType<CoinsGameModeData>(Map.GameMapsStorage[0].GameModeData);
        Assert.Equal(new Vector3(1, 2, 3), coins.coinsSpawnPointsById[7].position);
        Assert.Same(Map.LevelsStorage[3], Map.GameMapsStorage[0].LevelData);
        // Rules with id 2 do exist, but among the coins; the lookup stays within the map's own
        // mode and gives null. A missing level is null as well, and neither stops the load.
        Assert.True(Map.GameMapsStorage[1] is { LevelData: null, GameModeData: null });

        // Content names its modes, so only code can hand the linking a number that is no mode.
        Map.GameMapsStorage[1].gameModeType = (GameModeType)5;
        // Linking is run again by hand because it already ran, with a valid mode, during Load.
        Assert.Equal(
            "Unknown game mode type: 5",
            Assert.Throws<ArgumentOutOfRangeException>(Map.GameMapsStorage.PostInitialization).Message);
    }

    /// <summary>
    /// Each case breaks one config and expects a fragment of the message, since the exception types
    /// differ. Grades 0 and 2 that point at each other reach key 0 twice. A base bonus HP does not
    /// match the bonus hp. Two buffs may not share a name, though two impacts may, and two details
    /// may not share car 2, though several may have car -1. An empty list is an error for progress
    /// but not for modeBomb.
    /// </summary>
    [Theory]
    [InlineData("vehicleGrades", "{'id': 0, 'NextGradeId': 2}, {'id': 2, 'NextGradeId': 0}", "Key: 0")]
    [InlineData("vehicleTiers", "{'modificators': [null]}", "ModuleBuffParameter list has null entry.")]
    [InlineData("tierColors", "{'tiers': [3, 3]}", "Key: 3")]
    [InlineData("tierGrades", "{'id': 'hp', 'baseBonus': 'HP', 'bonuses': {'hp': 1}}", "HP")]
    [InlineData("moduleBuffs", "{'humanReadableId': 'a', 'buffViewDataId': 'a', 'equipmentType': 'Variant'}", "source")]
    [InlineData("moduleImpacts", "{'impactViewDataId': 'a'}", "null")]
    [InlineData(
        "moduleBuffs",
        "{'id': 1, 'humanReadableId': 'a', 'buffViewDataId': 'a'}," +
        "{'id': 2, 'humanReadableId': 'a', 'buffViewDataId': 'b'}",
        "has already been added. Key: a")]
    [InlineData("gameMaps", "{'gameModeType': 5}", "Unexpected enum value \"5\". Acceptable values are: Coins, Bomb")]
    [InlineData("modeCoins", "{'coinsSpawnPoints': [{'id': 7}, {'id': 7}]}", "Key: 7")]
    [InlineData("modeBomb", "{'bombSpawnAreas': [1]}", "BombGameModeData.BombSpawnArea list has null entry.")]
    [InlineData("details", "{'id': 1, 'CarId': 2, 'MoneyType': 5}, {'id': 2, 'CarId': 2, 'MoneyType': 6}", "Key: 2")]
    [InlineData("moneyTypes", "{}", "Source Hashtable has wrong format")]
    [InlineData("aimingFugures", "{'id': 'a', 'figureType': 'circle'}", "Unexpected enum value \"circle\"")]
    [InlineData("progress", "", "no rows")]
    public void ContradictoryContentFailsTheLoad(string config, string items, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Load((config, items))).Message);
}
