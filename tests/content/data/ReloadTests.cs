/*
 * Loads configs over content that is already loaded and checks what survives. Settings made of one
 * object are refilled in place, so references taken before the second load must show its values,
 * while list configs get new items and rebuilt indexes. Reload serves the former with whole texts,
 * and the inherited Load serves the latter with bare items. A pass that fails is not rolled back,
 * as one test shows.
 */
namespace Skidova.Content.Tests;

/// <summary>A later load of a config replaces what the config derives from its text.</summary>
public class ReloadTests : DataTest
{
    [Fact]
    public void AOneObjectConfigKeepsTheNumbersThatALaterTextOmits()
    {
        Reload(
            ("fightSettings", """
                {"globalCooldown": 1.5, "aimingFigureId": "a", "fragAnnounceData": {"announceSoundId": 4},
                 "multiKillAnnounces": {"2": {"announceSoundId": 5}, "3": null}}
                """),
            ("scrapSettings", """{"ScrapAmountPerChest": 7, "ScrapRewards": {"Won": [10, 5]}}"""),
            ("disciplesSettings", """
                {"TiersCount": 3, "FuseRates": [{"TargetDiscipleTier": 2, "SourceDiscipleTier": 0, "Percent": 10}],
                 "TierColors": [[1, 0, 0, 1], "red", [0, 1, 0, 1]]}
                """));
        // These references are taken once and read again after the second Reload, which works only
        // because the objects are refilled and not replaced.
        var (fight, scrap, crew) = (Map.FightSettingsData, Map.ScrapSettingsData, Map.DisciplesSettingsData);
        // The null announcement under 3 is dropped, as is the colour "red" below, without failing
        // the load.
        Assert.Equal([2], fight.multiKillAnnounces.Keys);
        Assert.Equal([10, 5], scrap.ScrapRewards.Won);
        Assert.Empty(scrap.ScrapRewards.Lost);
        // The arguments are target and then source, so swapping them asks for another pair, and a
        // pair without a rate gives 0.
        Assert.Equal((10f, 0f), (crew.GetFuseXpPercent(2, 0), crew.GetFuseXpPercent(0, 2)));
        Assert.Equal([new Color(1, 0, 0, 1), new Color(0, 1, 0, 1)], crew.TierColors);

        Reload(
            ("fightSettings", """{"id": 1}"""),
            ("scrapSettings", """{"id": 1}"""),
            ("disciplesSettings", """
                {"FuseRates": [{"TargetDiscipleTier": 1, "SourceDiscipleTier": 2, "Percent": 3}]}
                """));

        // Omitted numbers keep their old value, but omitted strings and nested objects become null
        // and omitted collections become empty.
        Assert.True(fight is { globalCooldown: 1.5f, aimingFigureId: null, fragAnnounceData: null });
        Assert.Empty(fight.multiKillAnnounces);
        Assert.True(scrap is { ScrapAmountPerChest: 7, ScrapRewards: null });
        // The new text omits TiersCount, so the 3 from before still sizes the table and source
        // tier 2 fits. The old rate for 2 from 0 is gone.
        Assert.Equal((0f, 3f), (crew.GetFuseXpPercent(2, 0), crew.GetFuseXpPercent(1, 2)));
        Assert.Empty(crew.TierColors);
    }

    [Fact]
    public void ClearingTheFightSettingsEmptiesThemInPlace()
    {
        Reload(("fightSettings", """
            {"globalCooldown": 1.5, "aimingFigureId": "a", "showMedals": true,
             "fragAnnounceData": {"announceSoundId": 4, "announceMessageCode": "frag"},
             "undyingKillAnnounces": {"2": {"announceSoundId": 5}}}
            """));
        var fight = Map.FightSettingsData;
        var frag = fight.fragAnnounceData;

        fight.Clear();

        Assert.True(fight is { globalCooldown: 0, aimingFigureId: null, showMedals: false, undyingKillAnnounces.Count: 0 });
        // The nested announcement is emptied and not dropped, unlike on a reload that omits it, so
        // whoever holds it sees blank values.
        Assert.Same(frag, fight.fragAnnounceData);
        Assert.True(frag is { announceSoundId: 0, announceMessageCode: null });
    }

    [Fact]
    public void DerivedIndexesFollowTheLatestItems()
    {
        // A CarId of -1 marks a universal detail, and of two such the last wins, here id 2. The
        // 7.9 is cut to car 7.
        Load(("details", "{'id': 1, 'CarId': -1, 'MoneyType': 4}, {'id': 2, 'CarId': -1, 'MoneyType': 5}, " +
            "{'id': 3, 'CarId': 7.9, 'MoneyType': 6}"));
        var details = Map.DetailsStorage;
        Assert.Equal((2, 3), (details.GetUniversalDetailData()!.id, details.GetDetailDataForCarId(7)!.id));
        Assert.Equal(1, Map.DetailsStorage.GetDetailDataForMoneyType(4)!.id);

        Load(("details", "{'id': 1, 'CarId': 2, 'MoneyType': 4}"));

        // The new text has neither a universal detail nor one for car 7, so an index that was only
        // added to would still find the old ones.
        Assert.Null(Map.DetailsStorage.GetUniversalDetailData());
        Assert.Null(Map.DetailsStorage.GetDetailDataForCarId(7));
    }

    [Fact]
    public void TuningByCarAndSorterStepsByOrderTakeTheLastItemThatNamesThem()
    {
        Load(
            ("controlsSettings", "{'id': 1, 'carId': 5}, {'id': 2, 'carId': 5}"),
            ("vehicleVisualsSettings", "{'id': 3, 'carId': 8}, {'id': 4, 'carId': 3}"),
            ("scrapSorters", "{'id': 1, 'Order': 2}, {'id': 2, 'Order': 1}"));

        var (controls, visuals, sorters) =
            (Map.ControlsSettingsStorage, Map.VehicleVisualsSettingsStorage, Map.ScrapSortersStorage);
        // Only the index by car drops the first of two items for car 5; by id it is still there.
        Assert.Equal((2, 1), (controls.GetControlsSettingsDataByCarId(5).id, controls[1].id));
        Assert.Equal(3, visuals.GetVehicleVisualsSettingsDataByCarId(8).id);
        // 4 is the id of an item but not a car, which proves that the lookup goes by carId. An
        // unknown car throws here, whereas an unknown sorter order gives null.
        Assert.Throws<KeyNotFoundException>(() => visuals.GetVehicleVisualsSettingsDataByCarId(4));
        Assert.Equal((2, 1), (sorters.GetSorterByOrder(1)!.id, sorters.GetSorterByOrder(2)!.id));
        Assert.Null(sorters.GetSorterByOrder(3));
    }

    [Fact]
    public void APassStopsAtTheFirstBrokenConfigInItsOrder()
    {
        // Counted beforehand, because the failed pass must leave these grades alone.
        var grades = Map.VehicleGradeStorage.Objects.Count;
        // The entries are not in the order of the pass: news comes last here but is loaded before
        // playerAvatars fails. The empty text of sounds is broken too, yet is not the one
        // reported.
        var content = new Dictionary<string, string>
        {
            ["vehicleGrades"] = """{"items": []}""",
            ["sounds"] = "",
            ["playerAvatars"] = "",
            ["news"] = """{"items": [{"id": 5}]}""",
        };

        var error = Record.Exception(() => ContentMapSerializator.DeserializeData(content, Map));

        Assert.EndsWith("storage: playerAvatars", error?.Message);
        // News was read before the failure and keeps its new item, while the grades come later in
        // the pass and keep the shipped ones, although their new list is empty.
        Assert.Equal([5], Map.NewsItemStorage.Objects.Keys);
        Assert.Equal(grades, Map.VehicleGradeStorage.Objects.Count);
    }

    /// <summary>
    /// The keys "3" and "03" are the same number and so collide. With two tiers the valid ones are
    /// 0 and 1, so target 2 is out of bounds. A nested object may be left out, as above, but an
    /// empty one is refused.
    /// </summary>
    [Theory]
    [InlineData("fightSettings", """{"multiKillAnnounces": {"3": 1}}""", "Expected an object")]
    [InlineData("fightSettings", """{"multiKillAnnounces": {"3": {"announceSoundId": 1}, "03": {"x": 2}}}""", "Key: 3")]
    [InlineData("fightSettings", """{"abilityUsedAnnounceData": {}}""", "Source Hashtable has wrong format")]
    [InlineData("disciplesSettings", """{"TiersCount": 2, "FuseRates": [{"TargetDiscipleTier": 2}]}""", "bounds")]
    [InlineData("disciplesSettings", """{"FuseRates": [null]}""", "DiscipleFuseRate list has null entry.")]
    [InlineData("scrapSettings", """{"ScrapRewards": {}}""", "Source Hashtable has wrong format")]
    public void ABrokenOneObjectConfigFailsTheLoad(string config, string text, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Reload((config, text))).Message);

    /// <summary>
    /// Passes each text as it stands, in real JSON quotes, because a config of one object has no
    /// items list for Load to wrap. Naming a config twice in one call throws.
    /// </summary>
    private void Reload(params (string Config, string Text)[] configs) =>
        ContentMapSerializator.DeserializeData(configs.ToDictionary(each => each.Config, each => each.Text), Map);
}
