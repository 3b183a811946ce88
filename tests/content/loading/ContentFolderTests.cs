/*
 * Builds small config trees under the test's data folder and checks how ContentFolder joins,
 * merges, hashes and rejects them, then reads the shipped tree in the same way. Write must come
 * before a ContentFolder is constructed, because the constructor reads the files and is where
 * broken ones throw.
 */
namespace Skidova.Content.Tests;

/// <summary>Reading a folder of configs and its flavours.</summary>
public sealed class ContentFolderTests : ClientTest
{
    private static string Root => Application.DataFolder;

    [Fact]
    public void FoldersAreJoinedAndAFlavourIsMergedOverThem()
    {
        // Written in reverse on purpose of the check below: the joined list puts a.json's items
        // before those of b.json.
        Write("configs/news/b.json", """{"items":[{"id":2,"x":[1,2],"y":1}]}""");
        Write("configs/news/a.json", """{"items":[{"id":1}]}""");
        Write("configs/settings.json", """{"a":{"b":1,"c":2}}""");
        Write("flavours/f/news.json", """{"items":[{"id":2,"x":[3]},{"id":3}]}""");
        Write("flavours/f/settings.json", """{"a":{"c":3}}""");

        var plain = new ContentFolder(Root);
        var flavoured = new ContentFolder(Root, "f");

        // Items are matched by id. Item 2 has its array replaced, not extended, and keeps y; item
        // 3 is new and is appended.
        Assert.Equal("""{"items":[{"id":1},{"id":2,"x":[3],"y":1},{"id":3}]}""", flavoured.Texts["news"]);
        Assert.Equal("""{"a":{"b":1,"c":3}}""", flavoured.Texts["settings"]);
        Assert.NotEqual(plain.Hashes["news"], flavoured.Hashes["news"]);
        // The flavour does not touch this config, so its hash stays equal.
        Assert.Equal(plain.Hashes["localization"], flavoured.Hashes["localization"]);
        // The name would lead from flavours back to the existing configs folder, so the refusal is
        // not about a missing folder.
        Assert.Throws<SerializationException>(() => new ContentFolder(Root, "../configs"));
    }

    [Theory]
    [InlineData("configs/cars.json", "{")]
    [InlineData("configs/cars.json", """{"items":[{"id":1,"id":2}]}""")]
    [InlineData("texts/lobby.json", """{"play":{"en":"Play"}}""")]
    public void ABrokenFileIsNamed(string file, string text)
    {
        Write(file, text);

        var error = Assert.Throws<SerializationException>(() => new ContentFolder(Root));

        Assert.Contains(Path.GetFileName(file), error.Message);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("test", false)]
    public void TheShippedContentIsWholeAndLoads(string? flavour, bool showsTutorial)
    {
        var content = new ContentFolder(ContentFolder.ShippedRoot, flavour);

        var settings = content.Load().SettingsData;

        Assert.Equal(54, content.Texts.Count);
        Assert.Equal(showsTutorial, settings.commonSettings.showMetaTutorial);
        // Reflection picks up new sections by itself, but just those that derive directly from
        // SettingsSection.
        Assert.All(
            typeof(SettingsData).GetProperties().Where(key => key.PropertyType.BaseType == typeof(SettingsSection)),
            section => Assert.NotNull(section.GetValue(settings)));
    }

    private static void Write(string file, string text)
    {
        var path = Path.Combine(Root, file);
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
