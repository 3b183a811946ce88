using System.Diagnostics;
using Skidova.Dev;

namespace Skidova.Desktop.Tests;

/// <summary>A new player's whole path in a real window.</summary>
public sealed class JourneyTests
{
    [Fact]
    public async Task ANewPlayerGetsThroughEveryStageWithKeysAndMouse()
    {
        using var folder = new TemporaryFolder();

        // On a screen of its own, where no other test moves the pointer or takes the keyboard.
        string[] screen = ["-a", "-s", "-screen 0 1280x720x24 -noreset"];
        string[] journey = [typeof(Battle).Assembly.Location, "journey", "--size", "960x540", "--out", folder.Path];
        using var process = Process.Start(
            new ProcessStartInfo("xvfb-run", [.. screen, "dotnet", .. journey]) { RedirectStandardOutput = true })!;
        var output = await process.StandardOutput.ReadToEndAsync();

        Assert.True(output.TrimEnd().EndsWith("""{"stages":14,"completed":14,"errors":0}"""), output);
        Assert.Equal(14, Directory.GetFiles(folder.Path, "*.png").Length);
    }
}
