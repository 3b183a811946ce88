/*
 * Measures startup across two processes that run the same assembly. The parent starts a child with
 * the hidden command and a data folder, and stops its clock when the child prints the agreed word.
 * The child draws frames until the client is in the lobby, then prints that word and returns.
 */
using System.CommandLine;
using System.Diagnostics;
using Skidova.Autopilot;
using Skidova.Desktop;
using Skidova.Game.Flow;

namespace Skidova.Dev;

/// <summary>Times what "./run" does for a returning player, from the start of its process to the lobby.</summary>
internal static class StartTimer
{
    private const string CommandName = "bench-start";
    private const string Arrival = "lobby";
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The median of a few starts, after one that creates the account.</summary>
    public static TimeSpan Measure()
    {
        using var folder = new ScratchFolder();
        TimeOneStart(folder.Path);
        // These starts share the folder of the first, so they find the account already made.
        // Sorted, three times have indexes 0 to 2, and 3 / 2 = 1 picks the middle one.
        return Enumerable.Range(0, Starts).Select(_ => TimeOneStart(folder.Path)).Order().ElementAt(Starts / 2);
    }

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => CommandRunner.Run(
            PlayCommand.Create(EnterLobby), ["--data", ClientProcess.ReceiveOrders<string>(), "--skip-tutorial"]));
        return command;
    }

    private static TimeSpan TimeOneStart(string dataFolder)
    {
        TimeSpan? taken = null;
        var clock = Stopwatch.StartNew();
        using var game = new ClientProcess(
            typeof(StartTimer).Assembly, CommandName, dataFolder, Hear, Console.Error.WriteLine);
        game.Ended.Wait(Patience);
        return taken ?? throw new CommandException("The game did not reach its lobby.");

        // Other lines leave the value null, and once it is set ??= keeps the first arrival.
        void Hear(string line) => taken ??= line == Arrival ? clock.Elapsed : null;
    }

    private static void EnterLobby(WindowHost window, GameClient client)
    {
        Pilot.TakeOver(client).WantsBattle = false;
        while (window.IsOpen && !client.IsInLobby)
        {
            window.Frame();
        }

        Console.WriteLine(Arrival);
    }
}
