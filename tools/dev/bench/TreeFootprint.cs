using System.CommandLine;
using Skidova.Autopilot;
using Skidova.Desktop;
using Skidova.Game.Flow;

namespace Skidova.Dev;

/// <summary>
/// Measures the memory of what "./run" starts for a player: the drawn client, its backend and its stand-ins, a while
/// into a battle that they all play.
/// </summary>
internal static class TreeFootprint
{
    private const string CommandName = "bench-tree";
    private const string Ready = "measure";

    /// <summary>Into the match, so that every car, effect and sound that a battle loads has been loaded.</summary>
    private static readonly TimeSpan IntoTheMatch = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <returns>The tree's summed proportional set size, in megabytes.</returns>
    public static long Measure()
    {
        using var folder = new ScratchFolder();
        var ready = new TaskCompletionSource();
        using var game = new ClientProcess(
            typeof(TreeFootprint).Assembly, CommandName, folder.Path, Hear, Console.Error.WriteLine);
        if (Task.WaitAny([ready.Task, game.Ended], Patience) != 0)
        {
            throw new CommandException("The game did not reach a battle, so its memory was not measured.");
        }

        Console.WriteLine($"tree_pss_mb by process: {ProcessTree.Describe(game.ProcessId)}");
        return ProcessTree.PssMb(game.ProcessId);

        void Hear(string line)
        {
            if (line == Ready)
            {
                ready.TrySetResult();
            }
        }
    }

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => CommandRunner.Run(
            PlayCommand.Create(PlayABattle), ["--data", ClientProcess.ReceiveOrders<string>(), "--skip-tutorial"]));
        return command;
    }

    /// <summary>Plays until the parent has measured and closes the pipe.</summary>
    private static void PlayABattle(WindowHost window, GameClient client)
    {
        var pilot = Pilot.TakeOver(client);
        var matchStartedAt = (float?)null;
        var told = false;
        while (window.IsOpen && !Application.QuitRequested)
        {
            window.Frame();
            matchStartedAt ??= pilot.Match is { Started: true } ? Time.Real : null;
            if (!told && Time.Real - matchStartedAt >= IntoTheMatch.TotalSeconds)
            {
                Console.WriteLine(Ready);
                told = true;
            }
        }
    }
}
