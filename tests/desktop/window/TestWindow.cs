using System.Diagnostics;

namespace Skidova.Desktop.Tests;

/// <summary>A real window for one scenario, with a pointer and a keyboard that the display server moves.</summary>
internal sealed class TestWindow : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public TestWindow() => Host = new WindowHost(folder.Path, new WindowOptions { Size = new(960, 540) });

    public WindowHost Host { get; }

    /// <summary>Runs xdotool on this window, which its commands call %1.</summary>
    public void Send(string commands)
    {
        using var tool = Process.Start("xdotool", $"search --sync --name ^Skidova$ {commands}");
        RunUntil(() => tool.HasExited);
        Assert.Equal(0, tool.ExitCode);
    }

    public void PointAt(Vector2 point, string then = "") =>
        Send($"mousemove --window %1 {(int)point.X} {Screen.Height - (int)point.Y} {then}");

    public void RunUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Host.Frame())
        {
            Assert.True(
                watch.Elapsed.TotalSeconds < EngineTest.PatienceSeconds, "The window never got to the state.");
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }
}
