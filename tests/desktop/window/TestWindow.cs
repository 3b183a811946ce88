using System.Diagnostics;
using Skidova.Engine.Ui;

namespace Skidova.Desktop.Tests;

/// <summary>A real window for one scenario, with a pointer and a keyboard that the display server moves.</summary>
internal sealed class TestWindow : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public TestWindow() => Host = new WindowHost(folder.Path, new WindowOptions { Size = new(960, 540) });

    public WindowHost Host { get; }

    /// <summary>Runs xdotool on this window, which its commands call %1.</summary>
    /// <remarks>
    /// Only once the window is viewable: on a busy machine the display maps it some time after it is named, and
    /// focusing a window that is not yet mapped fails.
    /// </remarks>
    public void Send(string commands)
    {
        using var tool = Process.Start(
            "xdotool", $"search --sync --onlyvisible --pid {Environment.ProcessId} --name ^Skidova$ {commands}");
        RunUntil(() => tool.HasExited);
        Assert.Equal(0, tool.ExitCode);
    }

    public void PointAt(Vector2 point, string then = "") =>
        Send($"mousemove --window %1 {(int)point.X} {Screen.Height - (int)point.Y} {then}");

    /// <summary>
    /// Points at the middle of what the function finds once it has stood still for a frame. A window that is still
    /// growing into place would move its buttons away before a slow display delivers the pointer's press.
    /// </summary>
    public void PointAtWhenStill(Func<RectTransform?> find, string then = "")
    {
        Rect? last = null;
        RunUntil(() =>
        {
            var now = find()?.ScreenRect;
            var still = now is not null && now == last;
            last = now;
            return still;
        });
        PointAt(last!.Value.Center, then);
    }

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
