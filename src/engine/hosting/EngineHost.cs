using System.Diagnostics;
using System.Globalization;
using Skidova.Engine.Ui;

namespace Skidova.Engine;

/// <summary>Owns the engine's process-wide state and gives a frame its order. One exists at a time.</summary>
public class EngineHost : IDisposable
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt;
    private double skipped;
    private bool disposed;

    public EngineHost(string dataFolder, bool headless)
    {
        // The system's language has to be read before the culture is made invariant for every thread.
        _ = Device.SystemLanguage;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Directory.CreateDirectory(dataFolder);
        Application.Reset(dataFolder, headless);
        Time.Reset(() => clock.Elapsed.TotalSeconds + skipped);
        Screen.Resize(1280, 720);
        MainThread.Reset();
        Preferences.Open(dataFolder);
    }

    /// <summary>Runs one frame as long as the real time since the previous one.</summary>
    public void Frame()
    {
        var now = clock.Elapsed.TotalSeconds;
        var elapsed = now - lastFrameAt;
        lastFrameAt = now;
        RunFrame((float)elapsed);
    }

    /// <summary>Runs one frame of a given length, however little real time has passed.</summary>
    public void Frame(float seconds)
    {
        var now = clock.Elapsed.TotalSeconds;
        skipped += Math.Max(0, seconds - (now - lastFrameAt));
        lastFrameAt = now;
        RunFrame(seconds);
    }

    /// <summary>Sleeps out what is left of the frame at a frame rate; not at all when that is 0 or less.</summary>
    public void WaitForNextFrame(int frameRate)
    {
        var left = frameRate > 0 ? lastFrameAt + (1.0 / frameRate) - clock.Elapsed.TotalSeconds : 0;
        if (left > 0.001)
        {
            Thread.Sleep(TimeSpan.FromSeconds(left));
        }
    }

    public void SetPaused(bool paused) => Application.SetPaused(paused);

    /// <summary>Announces the quit, destroys the world and writes the preferences.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Application.AnnounceQuit();
        World.Reset();
        Physics.Reset();
        UiSystem.Reset();
        PromiseBase.Reset();
        Preferences.Close();
        Application.AnnounceExit();
        GC.SuppressFinalize(this);
    }

    private static void RunFrame(float elapsed)
    {
        Time.BeginFrame(elapsed);
        Scenes.FinishNextLoad();
        MainThread.RunPosted();
        UiSystem.BeginFrame();

        while (Time.NextFixedStep())
        {
            StepMotion.BeginStep();
            World.FixedStep();
            Physics.Step(Time.FixedStep);
            StepMotion.EndStep();
        }

        World.Frame();
        World.LateFrame();
        World.DestroyDoomed();
        UiSystem.EndFrame();
    }
}
