/*
 * Pins the JSON form of records kept by the client: what reading tolerates, what it resets and the
 * exact text that writing produces. Reading goes through DeserializePlayerDataPiece, either into a
 * new record or over an existing one, and the second way has merge rules that differ for flags and
 * lists. Changing a key, its order or a default would break these strings and the reading of
 * records stored earlier.
 */
using static Skidova.Content.PlayerDataSerializeHelper;

namespace Skidova.Content.Tests;

/// <summary>The small JSON records that the client reads and stores.</summary>
public sealed class ClientRecordTests : ClientTest
{
    [Fact]
    public void TheEntryPointReplyIsRead()
    {
        var reply = DeserializePlayerDataPiece<ConfigReply>(
            """{"status":"maintenance","contentUrl":"c","entryPoints":[{"url":"h","port":7}]}""");

        Assert.Equal((ConfigReply.ServerStatus.Maintenance, "c", null), (reply.Status, reply.ContentUrl, reply.Url));
        Assert.Equal([new ConfigReply.Address { Url = "h", Port = 7 }], reply.EntryPoints);
        // Text that is not JSON gives a default record, whose status is Ready, instead of an
        // exception.
        Assert.Equal(ConfigReply.ServerStatus.Ready, DeserializePlayerDataPiece<ConfigReply>("<html>").Status);
    }

    [Fact]
    public void AStoredTextKeepsAbsentFlagsAndReplacesLists()
    {
        var tutorial = new TutorialController { rewardReceived = true, metaTutorialHardSteps = ["a"] };

        // An empty object changes nothing, lists included.
        DeserializePlayerDataPiece("{}", tutorial);
        Assert.Equal(["a"], DeserializePlayerDataPiece<TutorialController>(tutorial.Serialize()).metaTutorialHardSteps);

        DeserializePlayerDataPiece("""{"isCompleted":true}""", tutorial);
        // Once the text holds a key, a list that it leaves out is emptied, while an absent flag
        // keeps its value: "a" is gone and rewardReceived is still true.
        Assert.True(tutorial is { isCompleted: true, rewardReceived: true, metaTutorialHardSteps: [] });

        // A flag of the wrong type keeps its value and is reported; a list of the wrong type is left empty.
        tutorial.metaTutorialSoftSteps = ["b"];
        DeserializePlayerDataPiece("""{"rewardReceived":"yes","metaTutorialSoftSteps":"b"}""", tutorial);
        Assert.True(tutorial is { isCompleted: true, rewardReceived: true, metaTutorialSoftSteps: [] });
        Logs.AssertError("Expected type does not match with real type in data: rewardReceived");
    }

    [Fact]
    public void RecordsAreWrittenInTheirStoredForm()
    {
        Assert.Equal("{}", new GameNotification().Serialize());
        Assert.Equal(
            """{"isCompleted":false,"rewardReceived":false,"hardTutorialCompleted":false"""
            + ""","metaTutorialIntroSteps":[],"metaTutorialHardSteps":[],"metaTutorialSoftSteps":[]}""",
            new TutorialController().Serialize());
        Assert.Equal("""{"reference":null}""", new ServerReference().Serialize());
        Assert.Equal(
            """{"isRated":false,"victoriesCountChecked":3}""",
            new RateUsPersistenceController { victoriesCountChecked = 3 }.Serialize());
        Assert.Equal("""{"accepted":true}""", new PrivacyPolicyData { accepted = true }.Serialize());
        Assert.Equal(
            """{"haveSeen":true}""", SerializePlayerDataPiece(new QuestsNotificationModel { haveSeen = true }));
        // A null hash is written out, whereas the empty car map below is left out altogether.
        Assert.Equal(
            """{"haveSeen":false,"sorterLastHash":null}""",
            SerializePlayerDataPiece(new ScrapSorterNotificationModel()));
        Assert.Equal("{}", SerializePlayerDataPiece(new GarageCarNotificationModel()));
    }

    [Fact]
    public void OnlyBadgeModelsInUseAreEncodedAnew()
    {
        var record = new GameNotification { rawNotifications = { ["other"] = "as it was" } };
        // The record hands out the model that it keeps, so a change made to it here reaches
        // Serialize without being set back.
        record.GetNotificationData<GarageCarNotificationModel>("cars").haveSeenCarMap[4] = true;

        var stored = DeserializePlayerDataPiece<GameNotification>(record.Serialize());

        // This text is not even JSON, which shows that entries nobody asked for pass through
        // undecoded.
        Assert.Equal("as it was", stored.rawNotifications["other"]);
        Assert.Equal("""{"haveSeenCarMap":{"4":true}}""", stored.rawNotifications["cars"]);
        Assert.True(stored.GetNotificationData<GarageCarNotificationModel>("cars").haveSeenCarMap[4]);
        // Setting accepts the string; the type of a model is checked when the record is
        // serialized.
        stored.SetNotificationData("bad", "text");
        Assert.Equal(
            "Unsupported notification model: String.", Assert.Throws<ArgumentException>(stored.Serialize).Message);
    }
}
