using System.Diagnostics;

namespace Skidova.Engine;

/// <summary>The running program: its data folder, frame cap, pause and quit.</summary>
public static class Application
{
    public static event Action<bool>? PauseChanged;

    public static event Action? Quitting;

    /// <summary>The very last notification, after the world is gone: for what must outlive everything else.</summary>
    public static event Action? Exited;

    /// <summary>Where everything that outlives the process is kept.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>True when nothing is drawn or heard, so that work done only for the senses can be skipped.</summary>
    public static bool IsHeadless { get; private set; } = true;

    /// <summary>Frames a second; 0 or less for no cap.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Shows an address to the player. The window host sets it; without one, nothing opens.</summary>
    public static Action<Uri>? Browser { get; set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens http and https addresses only: the system's opener would also run files.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            EngineConsole.Warning($"Not a web address, so not opened: {address}");
            return false;
        }

        Browser?.Invoke(uri);
        return true;
    }

    internal static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            foreach (var handler in Delegate.EnumerateInvocationList(PauseChanged))
            {
                EngineConsole.Guard(() => handler(paused));
            }
        }
    }

    internal static void AnnounceQuit() => Announce(Quitting);

    internal static void AnnounceExit() => Announce(Exited);

    internal static void Reset(string dataFolder, bool headless)
    {
        (DataFolder, IsHeadless, TargetFrameRate, IsPaused, QuitRequested) = (dataFolder, headless, 0, false, false);
        (PauseChanged, Quitting, Exited) = (null, null, null);
        Browser = headless ? null : OpenInSystemBrowser;
    }

    private static void Announce(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            EngineConsole.Guard(handler);
        }
    }

    private static void OpenInSystemBrowser(Uri uri)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [uri.AbsoluteUri]).Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            EngineConsole.Warning($"Cannot open {uri}: {exception.Message}");
        }
    }
}
