/*
 * Feeds JSON texts to ContentMapSerializator and checks the records or the error that come out.
 * Config texts go through DeserializeData into a fresh ContentMap when a whole load should fail or
 * pass, and through FillStorage when one storage or settings object is inspected. Together the
 * cases fix where the reader is strict, as with null entries, duplicate ids and enum names, and
 * where it converts or logs and goes on, as with scalar values of another type.
 */
using System.Globalization;

namespace Skidova.Content.Tests;

/// <summary>Turning config JSON into content records.</summary>
public sealed class ReaderTests : ClientTest
{
    /// <summary>
    /// Ids are compared after conversion: 3.9 is cut to 3, "01" parses to 1, and string ids
    /// differing just in case collide. Enum texts must be a single plain name, so the forms that
    /// Enum.Parse would accept, such as "1", " chest" or "Chest, Offer", are refused. Where two
    /// values are bad, the reader's own key order decides: in the first such case the schedule
    /// comes first in the text, yet the spawn point is reported.
    /// </summary>
    [Theory]
    [InlineData("settings", "", "Source JSON string was null or empty for storage: settings")]
    [InlineData("settings", "5", "Source JSON string has wrong format for storage: settings")]
    [InlineData("news", "{", "Source JSON string has wrong format for storage:  news")]
    [InlineData("news", """{"items":[null]}""", "Source Hashtable cannot be null")]
    [InlineData("news", """{"items":[{"id":3},{"id":3.9}]}""", "has already been added. Key: 3")]
    [InlineData("gameSettings", """{"items":[{"id":"a"},{"id":"A"}]}""", "has already been added. Key: A")]
    [InlineData("settings", """{"commonSettings":{}}""", "Source Hashtable has wrong format")]
    [InlineData("settings", """{"changeNickSettings":{"cost":{"1":1,"01":2}}}""", "has already been added. Key: 1")]
    [InlineData(
        "settings",
        """{"commonSettings":{"lobbyBankPictures":[{},1]}}""",
        "CommonSettings.LobbyBankPicture list has null entry.")]
    [InlineData(
        "sharedResources",
        """{"items":[{"category":"x"}]}""",
        "Unexpected enum value \"x\". Acceptable values are: LobbyResources, BattleResources")]
    [InlineData(
        "aimingFugures",
        """{"items":[{"id":"a","figureType":"1"}]}""",
        "Unexpected enum value \"1\". Acceptable values are: Ellipse")]
    [InlineData(
        "aimingFugures",
        """{"items":[{"id":"a","figureType":0}]}""",
        "Unexpected enum value \"0\". Acceptable values are: Ellipse")]
    [InlineData(
        "settings",
        """{"commonSettings":{"lobbyBankPictures":[{"bankTab":" chest"}]}}""",
        "Unexpected enum value \" chest\". Acceptable values are: Hard, Soft, Chest, Offer")]
    [InlineData(
        "settings",
        """{"commonSettings":{"lobbyBankPictures":[{"bankTab":"Chest, Offer"}]}}""",
        "Unexpected enum value \"Chest, Offer\". Acceptable values are: Hard, Soft, Chest, Offer")]
    [InlineData(
        "levels",
        """{"items":[{"cameraLayerCullDistances":[1,true]}]}""",
        "Expected a number, but found \"True\".")]
    [InlineData(
        "sharedItemResources",
        """{"items":[{"params":{"p":[null]}}]}""",
        ">>>>> Param with unsupported type: , name: p")]
    // Of two bad values, the one whose key is read first is reported.
    [InlineData(
        "modeCoins",
        """{"items":[{"coinsSpawnSchedule":[null],"coinsSpawnPoints":[null]}]}""",
        "CoinsGameModeData.CoinSpawnPoint list has null entry.")]
    [InlineData(
        "modeCoins",
        """{"items":[{"staticRespawnTargets":[null],"coinsSpawnSchedule":[null]}]}""",
        "CoinsGameModeData.CoinScheduleItem list has null entry.")]
    [InlineData(
        "modeCoins",
        """{"items":[{"specificRewards":[],"interactiveRespawnTargets":[1],"rewards":{}}]}""",
        "Source Hashtable has wrong format")]
    [InlineData(
        "modeCoins",
        """{"items":[{"specificRewards":{},"interactiveRespawnTargets":[1]}]}""",
        "GameModeDataBase.InteractiveRespawnTarget list has null entry.")]
    [InlineData(
        "modeBomb",
        """{"items":[{"staticRespawnTargets":[null],"bombSpawnAreas":[null]}]}""",
        "BombGameModeData.BombSpawnArea list has null entry.")]
    [InlineData(
        "settings",
        """{"progressSettings":{},"commonSettings":{"lobbyBankPictures":[1]}}""",
        "CommonSettings.LobbyBankPicture list has null entry.")]
    [InlineData(
        "fightSettings",
        """{"multiKillAnnounces":{"2":1},"fragAnnounceData":{}}""",
        "Source Hashtable has wrong format")]
    [InlineData("chests", """{"items":[{"chestPositions":[{}]}]}""", "Source Hashtable has wrong format")]
    public void ABrokenConfigFailsTheLoad(string config, string text, string message)
    {
        var content = new Dictionary<string, string> { [config] = text };

        var error = Record.Exception(() => ContentMapSerializator.DeserializeData(content, new ContentMap()));

        // Just the end of the message is compared, as some begin with wording from the framework.
        // If nothing was thrown the message is null and the check fails.
        Assert.EndsWith(message, error?.Message);
    }

    /// <summary>
    /// An empty item is an error for the two store configs, while the other three turn it into a
    /// record of defaults.
    /// </summary>
    [Theory]
    [InlineData("shopArticles", true)]
    [InlineData("shopProducts", true)]
    [InlineData("inappProducts", false)]
    [InlineData("chests", false)]
    [InlineData("rewards", false)]
    public void OnlyTheStoresArticlesAndProductsRefuseAnEmptyItem(string config, bool refused)
    {
        var content = new Dictionary<string, string> { [config] = """{"items":[{}]}""" };

        var error = Record.Exception(() => ContentMapSerializator.DeserializeData(content, new ContentMap()));

        if (refused)
        {
            Assert.EndsWith("Source Hashtable has wrong format", error?.Message);
        }
        else
        {
            Assert.Null(error);
        }
    }

    [Fact]
    public void ValuesAreConvertedAlikeInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A comma as decimal separator would spoil "0.25" and 1.5 if any conversion used the
        // current culture. The old culture is put back before the results are compared.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var common = Read("""
            {"commonSettings": {
              "rateUsStars": 3.9, "rateUsThreshold": "4", "guideUrl": 1.5, "daysCode": true,
              "fightsCountRateUsSchedule": [2.5, 3.5, "7", null, true],
              "allyColor": ["1", 0.5, "0.25", 1], "enemyColor": [1, 1, 1],
              "lobbyBankPictures": [{"bankTab": "chest"}, {"bankTab": "OFFER"}]}}
            """).commonSettings;
        CultureInfo.CurrentCulture = culture;

        // A number field cuts 3.9 down to 3 but does not parse the string "4": it stays 0 and the
        // mismatch is logged.
        Assert.Equal((3, 0), (common.rateUsStars, common.rateUsThreshold));
        Assert.Equal(("1.5", "True"), (common.guideUrl, common.daysCode));
        Logs.AssertError("Expected type does not match with real type in data: rateUsThreshold");
        // List entries follow other rules than fields: halves round to the even neighbour, so 2.5
        // gives 2 and 3.5 gives 4, the string is parsed, null becomes 0 and true becomes 1.
        Assert.Equal([2, 4, 7, 0, 1], common.fightsCountRateUsSchedule);
        // A colour needs four components, which may be strings. With three, the default colour is
        // left and the load goes on.
        Assert.Equal((new Color(1, 0.5f, 0.25f, 1), default), (common.allyColor, common.enemyColor));
        Assert.Equal([BankTab.Chest, BankTab.Offer], common.lobbyBankPictures.Select(picture => picture.bankTab));
    }

    [Fact]
    public void AOneObjectConfigKeepsItsNumbersButNotItsSections()
    {
        var settings = Read("""{"id":2,"allowHighFramerate":true,"soundSettings":{"fadeTime":1}}""");

        // Reads into the same object again. The text has no plain values and no soundSettings,
        // which shows how absent keys of both kinds are treated.
        Read("""{"networkManager":{"InactiveTimeouts":{"MatchLeaveRoomTime":5}}}""", settings);

        Assert.True(settings.allowHighFramerate);
        // The section that the second text leaves out is dropped, whereas the flag above outlives
        // it.
        Assert.Null(settings.soundSettings);
        Assert.Equal(5, settings.NetworkSettings.InactiveTimeouts.MatchLeaveRoomTime);
        settings.Clear();
        // Clear resets the flag but leaves the id at 2.
        Assert.Equal((2, false), (settings.id, settings.allowHighFramerate));
        // The network section can still be reached after Clear, with its numbers back at 0.
        Assert.Equal(0, settings.NetworkSettings.InactiveTimeouts.MatchLeaveRoomTime);
    }

    [Fact]
    public void OnlyMarkedItemsReadParameters()
    {
        const string text = """{"items":[{"id":1,"params":{"n":2,"a":["x",true]}}]}""";

        var item = ContentMapSerializator.FillStorage<SharedResourceItemStorage>(text)[1];

        Assert.Equal(2, item.GetParam("n")?.Value.FloatValue);
        Assert.True(item.GetParam("a")?.Value.ArrayValue is [{ StringValue: "x" }, { IsBool: true, BoolValue: true }]);
        // Parameter names are case-sensitive, unlike the string ids of items.
        Assert.Null(item.GetParam("N"));
        // The same text read as another item type loads without an error, and its params are
        // ignored.
        Assert.Empty(ContentMapSerializator.FillStorage<SharedResourceStorage>(text)[1].GetParamsStorage());
    }

    /// <summary>
    /// The table runs from 10 to 50, with the start inside and the end outside. At 30, halfway, the
    /// scale is 1 - 0.5 * 20 / 40 = 0.75; at 5 and at 50 it is 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(10, 1)]
    [InlineData(30, 0.75f)]
    [InlineData(50, 0)]
    public void TheEnemyScaleIsInterpolatedInsideItsTable(float distance, float scale)
    {
        var settings =
            Read("""{"enemyUiSettings":{"scale":[{"distance":10,"value":1},{"distance":50,"value":0.5}]}}""");

        Assert.Equal(scale, settings.enemyUiSettings.GetScale(distance));
    }

    /// <summary>
    /// An index outside the list, such as -1 or 4 for four regions, gives eu and expects no log
    /// entry. A listed text that is not an exact region name also gives eu but is logged: "US"
    /// fails on its case, "5" for being a number and " ru" for its space.
    /// </summary>
    [Theory]
    [InlineData(0, CloudRegionCode.@in, null)]
    [InlineData(4, CloudRegionCode.eu, null)]
    [InlineData(-1, CloudRegionCode.eu, null)]
    [InlineData(1, CloudRegionCode.eu, "US")]
    [InlineData(2, CloudRegionCode.eu, "5")]
    [InlineData(3, CloudRegionCode.eu, " ru")]
    public void ABadRegionFallsBackToTheDefault(int index, CloudRegionCode region, string? logged)
    {
        var settings = new PhotonSettings { Regions = ["in", "US", "5", " ru"], ChosenRegion = index };

        Assert.Equal(region, settings.GetChosenRegion());

        if (logged is not null)
        {
            Logs.AssertError("Unknown photon cloud region code: " + logged);
        }
    }

    /// <summary>
    /// Without a settings object a new one is created and returned; an object passed in is filled
    /// in place, so its caller may ignore the result.
    /// </summary>
    private static SettingsData Read(string text, SettingsData? settings = null) =>
        ContentMapSerializator.FillStorage(text, settings);
}
