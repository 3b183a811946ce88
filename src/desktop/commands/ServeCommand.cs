using System.CommandLine;
using Skidova.Backend;
using Skidova.Content;

namespace Skidova.Desktop;

/// <summary><c>./run serve</c>: the backend alone, until it is interrupted.</summary>
public static class ServeCommand
{
    private static readonly Option<string> Listen = new("--listen")
    {
        Description = "The IPv4 address to listen on.",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => BackendOptions.Loopback,
    };

    private static readonly Option<int> Port = new("--port")
    {
        Description = "The port, both TCP and UDP. 0 takes a free one.",
        HelpName = "N",
        DefaultValueFactory = _ => BackendOptions.DefaultPort,
    };

    private static readonly Option<string> Data = new("--data")
    {
        Description = "Where the accounts are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(DataFolder.Default, "server"),
    };

    private static readonly Option<int> Opponents = new("--opponents")
    {
        Description = "How many stand-in players to keep ready.",
        HelpName = "N",
    };

    private static readonly Option<bool> Developer = new("--developer") { Description = "Carry out cheats." };

    private static readonly Option<string> Content = new("--content")
    {
        Description = "The content to serve, in place of the shipped one.",
        HelpName = "DIR",
    };

    private static readonly Option<string> Flavour = new("--flavour")
    {
        Description = "The content flavour to play by.",
        HelpName = "NAME",
    };

    private static readonly Option<bool> ExitWithParent = new("--exit-with-parent")
    {
        Description = "End when the standard input does, as a pipe from the parent process will.",
    };

    public static Command Create()
    {
        var command = new Command("serve", "Runs the backend alone.")
        {
            Listen, Port, Data, Opponents, Developer, Content, Flavour, ExitWithParent,
        };
        command.SetAction(Serve);
        return command;
    }

    private static void Serve(ParseResult parsed)
    {
        // Options without a default factory may be absent: Opponents is then 0, Developer false,
        // and a missing content folder falls back to the shipped one.
        var options = new BackendOptions
        {
            Listen = parsed.GetRequiredValue(Listen),
            Port = parsed.GetValue(Port),
            DataFolder = parsed.GetRequiredValue(Data),
            Opponents = parsed.GetValue(Opponents),
            Developer = parsed.GetValue(Developer),
            ContentRoot = parsed.GetValue(Content) ?? ContentFolder.ShippedRoot,
            Flavour = parsed.GetValue(Flavour),
        };
        using var host = new BackendHost(options);
        using var standIns = new StandIns(options, host.Port, host.StandInLogins);
        Console.WriteLine($"Listening on {options.Listen}:{host.Port}");
        // An infinite delay finishes only by cancellation, and WaitAny returns for a cancelled
        // task without throwing.
        var interrupted = Task.Delay(Timeout.Infinite, host.Interrupted);
        // Without the option the same task is passed twice, so only an interruption ends the wait.
        // With it, ReadToEnd returns once the other end of the pipe closes, and whatever it read
        // is discarded.
        Task.WaitAny(interrupted, parsed.GetValue(ExitWithParent) ? Task.Run(Console.In.ReadToEnd) : interrupted);
    }
}
