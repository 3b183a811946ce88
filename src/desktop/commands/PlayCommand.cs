using System.CommandLine;
using System.Runtime.InteropServices;
using Skidova.Art;
using Skidova.Backend;
using Skidova.Game.Flow;
using Skidova.Game.Services;

namespace Skidova.Desktop;

/// <summary><c>./run</c>: the game in its window, on a backend of its own unless it is sent to another.</summary>
public static class PlayCommand
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "Where the player's data is kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    /// <summary>
    /// Goes only to a backend launched here, so it has no effect together with --connect.
    /// </summary>
    private static readonly Option<int> Opponents = new("--opponents")
    {
        Description = "How many stand-in players join the battles.",
        HelpName = "N",
        DefaultValueFactory = _ => 5,
    };

    private static readonly Option<WindowSize?> Size = WindowSize.NewOption();

    private static readonly Option<bool> SkipTutorial = new("--skip-tutorial")
    {
        Description = "Go to the lobby without the battle tutorial.",
    };

    private static readonly Option<bool> Developer = new("--developer")
    {
        Description = "Switch on the cheats and the debug overlays.",
    };

    private static readonly Option<ServerAddress?> Connect = ServerAddress.NewOption();

    /// <summary>
    /// Runs the window's own loop and has no use for the client; the other overload lets a caller
    /// drive the frames.
    /// </summary>
    public static Command Create() => Create(static (window, _) => window.Run());

    /// <param name="runFrames">Runs the started game for as long as it is to last.</param>
    public static Command Create(Action<WindowHost, GameClient> runFrames)
    {
        var command = CommandRunner.NewRoot("run", "Skidova, a team car-combat game.");
        foreach (var option in new Option[] { Data, Opponents, Size, SkipTutorial, Developer, Connect })
        {
            command.Add(option);
        }

        command.SetAction(parsed => Play(parsed, runFrames));
        return command;
    }

    private static void Play(ParseResult parsed, Action<WindowHost, GameClient> runFrames)
    {
        // Before the backend starts, which would only have to be stopped again.
        WindowHost.CheckDisplay();
        // Throws a CommandException if the folder is in use or cannot be written. As the first
        // using it is disposed last, so the lock outlives the backend and the window that work
        // inside the folder.
        using var folder = new DataFolder(parsed.GetRequiredValue(Data));
        StartUpProfile.Follow(folder.Root);
        _ = GameClient.ReadAhead();
        var remote = parsed.GetValue(Connect);
        // Launched before the window is built, so that the two can start up side by side; the wait
        // comes only once the window exists.
        using var backend = remote is null ? LaunchBackend(parsed, folder) : null;
        using var window = new WindowHost(
            remote is null ? folder.LocalClient : folder.ClientOf(remote),
            new WindowOptions { Size = parsed.GetValue(Size) });
        backend?.WaitUntilServing();
        // The backend is null only when remote is set, so the right side of ?? runs only with a
        // backend present.
        var server = remote ?? new ServerAddress(BackendOptions.Loopback, backend!.Port);
        // They need the port and logins of a backend run from here, so a remote session adds none.
        using var standIns = backend is null
            ? null
            : new StandIns(backend.Options, backend.Port, backend.StandInLogins);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        var options = new ClientOptions
        {
            Host = server.Host,
            Port = server.Port,
            SkipTutorial = parsed.GetValue(SkipTutorial),
            Developer = parsed.GetValue(Developer),
        };
        EngineConsole.PrintLevel = options.Developer ? ConsoleLevel.Warning : ConsoleLevel.Error;
        CrashReports.Start();
        // The client is started first, as an argument, and then runFrames holds this method until
        // the game ends. Its return is what begins the disposal of everything above.
        runFrames(window, GameClient.Start(options, ArtLibrary.Assembly));
    }

    /// <summary>
    /// The developer switch is passed to the backend here and again to the client in Play, so both
    /// sides agree on it.
    /// </summary>
    private static BackendProcess LaunchBackend(ParseResult parsed, DataFolder folder)
    {
        var backend = BackendProcess.Launch(new BackendOptions
        {
            DataFolder = folder.LocalBackend,
            Opponents = parsed.GetValue(Opponents),
            Developer = parsed.GetValue(Developer),
        });
        // Goes to standard error with a prefix, which keeps the backend's lines apart from the
        // game's own.
        backend.Logged += line => Console.Error.WriteLine($"Backend: {line}");
        return backend;
    }

    // The first signal closes the game as the window's cross does. A second one ends it as usual.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling suppresses the signal's default action, ending the process. The state has
            // to be read before Quit is called, or the first signal could see its own request and
            // kill the game at once. Both signals share that state, so SIGTERM after SIGINT counts
            // as the second.
            context.Cancel = !Application.QuitRequested;
            Application.Quit();
        });
}
