/*
 * Checks preferences, secrets, the device id, JSON, web addresses and pictures, mostly under a
 * HeadlessHost that keeps its files in a temporary folder. Creating a host stands for a start of
 * the program and disposing it for the quit, so two hosts in turn on one folder show what survives
 * a restart. Files are also read and damaged directly, to see what really lies on disk.
 */
namespace Skidova.Engine.Tests;

/// <summary>What the engine keeps on disk and asks of the system.</summary>
public sealed class PlatformTests
{
    [Fact]
    public void PreferencesAndSecretsSurviveARestartAndDamageIsSetAside()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "preferences.json");
        // Nothing is saved by hand here; leaving the block must write the preferences.
        using (new HeadlessHost(folder.Path))
        {
            Preferences.SetFloat("volume", 0.3f);
            Preferences.SetString("login", SecretStore.Protect("open sesame"));
        }

        Assert.DoesNotContain("sesame", File.ReadAllText(file));
        using (new HeadlessHost(folder.Path))
        {
            Assert.Equal(0.3f, Preferences.GetFloat("volume"));
            Assert.Equal("open sesame", SecretStore.Unprotect(Preferences.GetString("login")));
            // Text that Protect did not make gives null, so callers must expect that instead of an
            // exception.
            Assert.Null(SecretStore.Unprotect("AAAA"));
        }

        // JSON cut off in the middle, as an interrupted write would leave it. The next start must
        // begin with no preferences and keep the broken file under another name.
        File.WriteAllText(file, "{\"volume\":");
        using (new HeadlessHost(folder.Path))
        {
            Assert.False(Preferences.HasKey("volume"));
            Assert.True(File.Exists(file + ".damaged"));
        }
    }

    [Fact]
    public void PreferencesAreWrittenBehindWithoutWaitingForTheQuit()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "preferences.json");
        using var host = new HeadlessHost(folder.Path);
        Preferences.SetInt("cameraSpeed", 7);
        Preferences.SetString("languageLocale", "ru");

        // The host is still running, so only a write in the background can make the file appear.
        // The wait is bounded, as the moment of writing is not known.
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(EngineTest.PatienceSeconds)));
        var stored = Assert.IsType<Dictionary<string, object?>>(Json.Parse(File.ReadAllText(file)));
        Assert.Equal(["cameraSpeed", "languageLocale"], stored.Keys);

        Preferences.DeleteAll();
        // An explicit Save is done when it returns: the file is read straight after it, with no
        // waiting.
        Preferences.Save();
        Assert.Equal("{}", File.ReadAllText(file));
    }

    [Fact]
    public void DeviceFactsAreThoseTheBackendExpects()
    {
        using var folder = new TemporaryFolder();
        string id;
        using (new HeadlessHost(folder.Path))
        {
            id = Device.Id;
            Assert.Equal(id, Device.Id);
            Assert.Equal(DevicePlatform.Unknown, Device.Platform);
            Assert.Matches(@"^\d+\.\d+\.\d+$", Device.ApplicationVersion);
            Assert.True(Screen.Dpi > 0);
        }

        using (new HeadlessHost(folder.Path))
        {
            Assert.Equal(id, Device.Id);
            // An emptied file counts as no id, so a new one is made. It is noticed under the same
            // host, so the id cannot simply be remembered from the first reading.
            File.WriteAllText(Path.Combine(folder.Path, "device-id"), "");
            Assert.Matches("^[0-9a-f]{32}$", Device.Id);
            Assert.NotEqual(id, Device.Id);
        }
    }

    [Fact]
    public void JsonKeepsMemberOrderReadsNumbersAsDoublesAndRefusesWhatIsNotJson()
    {
        var tree = Assert.IsType<Dictionary<string, object?>>(Json.Parse("{\"z\":1,\"a\":[2.5,true,null,\"ё\"]}"));
        Assert.Equal(["z", "a"], tree.Keys);
        Assert.Equal(1.0, tree["z"]);
        Assert.Equal([2.5, true, null, "ё"], Assert.IsType<List<object?>>(tree["a"]));
        // The double 1.0 is written as 1 and the Cyrillic letter unescaped, so this text survives
        // a round trip unchanged.
        Assert.Equal("{\"z\":1,\"a\":[2.5,true,null,\"ё\"]}", Json.Write(tree));
        // Broken, empty and null text give null; callers must check for it, as nothing is thrown.
        Assert.All(["", "{", "{\"a\":}", "nonsense", null], text => Assert.Null(Json.Parse(text)));
    }

    [Theory]
    [InlineData("https://skidova.example/privacy", true)]
    [InlineData("HTTP://skidova.example/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:help@skidova.example", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("skidova.example", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opened)
    {
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(folder.Path);
        var shown = new List<Uri>();
        // The list takes the place of the system's browser, so the test opens nothing and can
        // count what would have been shown.
        Application.Browser = shown.Add;

        Assert.Equal(opened, Application.OpenUrl(address));
        Assert.Equal(opened ? 1 : 0, shown.Count);
    }

    [Fact]
    public void OutsideInputReachesNeitherFilesNorPrograms()
    {
        // Neither a path that climbs out with two dots nor an absolute one is looked up, even if
        // it points into the project.
        Assert.Null(Resources.FindFile("../Skidova.slnx"));
        Assert.Null(Resources.FindFile(Path.Combine(Resources.ProjectFolder, "Skidova.slnx")));
    }

    [Fact]
    public void AReleasedPictureThatIsStillInUseIsNotReadAgain()
    {
        var shown = Ui.Sprite.Load("logo");

        // The sprite is still referenced here and used again below, so releasing must spare it; a
        // second reading would give another object and fail Assert.Same.
        Resources.ReleaseUnused();

        Assert.NotNull(shown);
        Assert.Same(shown, Ui.Sprite.Load("logo"));
    }

    [Fact]
    public async Task PicturesAreReadAheadOnAWorkerAndAMissingOneIsPassedOver()
    {
        // The missing picture comes first, so its failure would show both as an exception here and
        // as a logo that was not reached.
        await Ui.Sprite.ReadAhead(["no/such/picture", "logo"]);

        var logo = Ui.Sprite.Load("logo");
        Assert.NotNull(logo);
        Assert.True(logo.Size.X > 0);
    }

    [Fact]
    public void AFailingListenerKeepsNoOtherFromHearingOfTheExit()
    {
        using var folder = new TemporaryFolder();
        var heard = false;
        using (new HeadlessHost(folder.Path))
        {
            // The failing listener is added first. The other one hears of the exit only if the
            // exception is caught for each listener, and it must not escape from disposing the
            // host either.
            Application.Exited += static () => throw new IOException("The disk is full.");
            Application.Exited += () => heard = true;
        }

        Assert.True(heard);
    }

    [Fact]
    public void ScenarioRunsInAProcessOfItsOwnAndReportsFailure()
    {
        // The parent's process id travels as a text argument, because a static lambda can capture
        // nothing; the child compares it with its own.
        Scenario.Run($"{Environment.ProcessId}", static parent => Assert.NotEqual(parent, $"{Environment.ProcessId}"));
        // A failure in the other process must surface here as an exception that carries its
        // message.
        var failure = Record.Exception(() => Scenario.Run(static () => Assert.Fail("as planned")));
        Assert.Contains("as planned", failure.Message);
    }
}
