/*
 * Checks how LocalConfiguration combines its packaged JSON with the choices kept in Preferences.
 * Each test first puts stored values in place where it needs them, then builds a fresh
 * configuration through Load, and compares both what the object reports and what Preferences holds
 * afterwards. The two sides are checked separately because they may differ: a choice can be active
 * without being stored, and a stored name can match nothing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Skidova.Game.Flow;

namespace Skidova.Game.Tests;

/// <summary>The packaged choice of flavour and entry point, and what this device remembers of it.</summary>
public sealed class LocalConfigurationTests : EngineTest
{
    /// <summary>
    /// The order of the lists matters: the first entry of each is the fallback when the stored name
    /// is absent or unknown.
    /// </summary>
    private const string Asset = """
        {
          "Flavours": [{"Name": "Standard", "UrlValue": ""}, {"Name": "Test", "UrlValue": "test"}],
          "EntryPoints": [
            {"Name": "Default", "Address": "http://a/entry"},
            {"Name": "Staging", "Address": "http://b/entry"}
          ]
        }
        """;

    [Theory]
    [InlineData("test", "STAGING", 1, "Test", "Staging", true)]
    [InlineData("gone", "", 2, "Standard", "Default", false)]
    [InlineData(null, null, null, "Standard", "Default", false)]
    public void TheStoredChoiceIsTakenIgnoringCaseAndElseTheFirst(
        string? flavour, string? entryPoint, int? skip, string activeFlavour, string activeEntryPoint, bool skips)
    {
        // A null row leaves the key absent, which the tests keep apart from a stored text that
        // matches no entry.
        Store("LocalConfiguration/ActiveFlavour", flavour);
        Store("LocalConfiguration/ActiveEntryPoint", entryPoint);
        if (skip is { } stored)
        {
            // The switch is kept as an integer, and the row with 2 reads as false, so being
            // non-zero is not enough to skip.
            Preferences.SetInt("LocalConfiguration/SkipTutorial", stored);
        }

        var configuration = Load();

        Assert.Equal(
            (activeFlavour, activeEntryPoint, skips),
            (configuration.ActiveFlavour.Name, configuration.ActiveEntryPoint.Name, configuration.SkipTutorial));

        // A name that matched nothing stays stored until the next choice.
        Assert.Equal(flavour ?? "", Preferences.GetString("LocalConfiguration/ActiveFlavour"));
    }

    [Fact]
    public void OnlyAConfiguredEntryPointIsStored()
    {
        var configuration = Load();

        // The name matches a configured entry but the address does not, so the choice is active
        // yet leaves no key behind.
        configuration.SetActiveEntryPoint(new EntryPointConfiguration("Staging", "http://elsewhere/entry"));
        Assert.False(Preferences.HasKey("LocalConfiguration/ActiveEntryPoint"));
        Assert.Equal("http://elsewhere/entry", configuration.ActiveEntryPoint.Address);

        configuration.SetActiveEntryPoint(configuration.EntryPoints[1]);
        Assert.Equal("Staging", Preferences.GetString("LocalConfiguration/ActiveEntryPoint"));
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    public void OnlyTheCommandLineSkipChangesTheStoredSkip(int? stored, bool onCommandLine, bool skips)
    {
        if (stored is { } value)
        {
            Preferences.SetInt("LocalConfiguration/SkipTutorial", value);
        }

        var configuration = Load();
        configuration.Apply(new ClientOptions { Port = 4000, SkipTutorial = onCommandLine });

        Assert.Equal(skips, configuration.SkipTutorial);
        // With 0 stored and the option set, the command line writes 1. With 1 stored and the
        // option unset, the 1 stays, so a missing option never clears an earlier choice.
        Assert.Equal(skips ? 1 : 0, Preferences.GetInt("LocalConfiguration/SkipTutorial"));
        Assert.Equal("Default", configuration.EntryPoints[0].Name);

        // The login window's choice turns the skip off as well as on.
        configuration.SetSkipTutorial(!skips);
        Assert.Equal(!skips, configuration.SkipTutorial);
        Assert.Equal(skips ? 0 : 1, Preferences.GetInt("LocalConfiguration/SkipTutorial"));
    }

    private static LocalConfiguration Load() => JsonSerializer.Deserialize<LocalConfiguration>(
        Asset, new JsonSerializerOptions { Converters = { new JsonStringEnumConverter() } })!;

    private static void Store(string key, string? value)
    {
        if (value is not null)
        {
            Preferences.SetString(key, value);
        }
    }
}
