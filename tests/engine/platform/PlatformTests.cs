namespace Skidova.Engine.Tests;

/// <summary>What the engine keeps on disk and asks of the system.</summary>
public sealed class PlatformTests
{
    [Fact]
    public void PreferencesAndSecretsSurviveARestartAndDamageIsSetAside()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "preferences.json");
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
            Assert.Null(SecretStore.Unprotect("AAAA"));
        }

        File.WriteAllText(file, "{\"volume\":");
        using (new HeadlessHost(folder.Path))
        {
            Assert.False(Preferences.HasKey("volume"));
            Assert.True(File.Exists(file + ".damaged"));
        }
    }

    [Fact]
    public void OutsideInputReachesNeitherFilesNorPrograms()
    {
        Assert.Null(Resources.FindFile("../Skidova.slnx"));
        Assert.Null(Resources.FindFile(Path.Combine(Resources.ProjectFolder, "Skidova.slnx")));
        Assert.False(Application.OpenUrl("file:///bin/sh"));
    }

    [Fact]
    public void AReleasedPictureThatIsStillInUseIsNotReadAgain()
    {
        var shown = Ui.Sprite.Load("logo");

        Resources.ReleaseUnused();

        Assert.NotNull(shown);
        Assert.Same(shown, Ui.Sprite.Load("logo"));
    }

    [Fact]
    public void AFailingListenerKeepsNoOtherFromHearingOfTheExit()
    {
        using var folder = new TemporaryFolder();
        var heard = false;
        using (new HeadlessHost(folder.Path))
        {
            Application.Exited += static () => throw new IOException("The disk is full.");
            Application.Exited += () => heard = true;
        }

        Assert.True(heard);
    }

    [Fact]
    public void ScenarioRunsInAProcessOfItsOwnAndReportsFailure()
    {
        Scenario.Run($"{Environment.ProcessId}", static parent => Assert.NotEqual(parent, $"{Environment.ProcessId}"));
        var failure = Record.Exception(() => Scenario.Run(static () => Assert.Fail("as planned")));
        Assert.Contains("as planned", failure.Message);
    }
}
