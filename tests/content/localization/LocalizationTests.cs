/*
 * Starts the localization system on a chosen device language, hands it content and checks which
 * text each key yields. Built-in texts and the device language are set before the start, and
 * ContentInit follows once the content map is filled.
 */
namespace Skidova.Content.Tests;

/// <summary>Choosing a language and finding its texts.</summary>
public sealed class LocalizationTests
{
    [Fact]
    public void TextsFallBackFromDownloadedToBuiltInToTheKey() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        Resources.Register(LocalizationSystem.BuiltInTextsPath, () => new TextAsset("""
            {"items":[{"id":0,"language":"German","localizationPairs":{"a":"a-de","b":"b-de"}}]}
            """));
        Device.SystemLanguage = "de";
        var system = LocalizationSystem.Instance;
        TestSubsystems.Start(system);
        Assert.Equal("a-de", system.LocalizeString("a"));

        var content = new Dictionary<string, string>
        {
            ["settings"] = """{"commonSettings":{"availableLanguages":[{"language":"russian"}]}}""",
            ["localization"] = """
                {"items":[{"id":0,"language":"English","localizationPairs":{"a":"a-en","b":"","c":"c-en"}},
                          {"id":1,"language":"Russian","localizationPairs":{"a":"a-ru"}}]}
                """,
        };
        ContentMapSerializator.DeserializeData(content, ContentManager.Instance.Map);
        system.ContentInit();
        Assert.Equal(LocalizationLanguage.English, system.CurrentLocale);
        // German is not among the available languages, so English is chosen. The empty English "b"
        // counts as missing and falls back to the built-in German text, while "d" exists nowhere
        // and yields its key.
        Assert.Equal("a-en b-de c-en d", Texts());

        string? announced = null;
        system.LocaleChanged += _ => announced = Texts();
        system.ChangeLocale(LocalizationLanguage.Russian);
        // "c" has no Russian text and falls back to English; "b" is empty there too and yields its
        // key. The handler already sees Russian, so the event follows the switch.
        Assert.Equal("a-ru b c-en d", announced);
        Assert.Equal(30, Preferences.GetInt("languageLocale"));

        string Texts() => string.Join(' ', "abcd".Select(key => system.LocalizeString(key.ToString())));
    });

    [Fact]
    public void TheShippedTextsComeInTheDevicesLanguage() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        Device.SystemLanguage = "ru";
        TestSubsystems.Start(LocalizationSystem.Instance);
        var settings = new ContentFolder(ContentFolder.ShippedRoot).Load().SettingsData;

        LocalizationSystem.Instance.ContentInit();

        Assert.Equal("ч", LocalizationSystem.Instance.LocalizeString(settings.commonSettings.hoursCode));
    });
}
