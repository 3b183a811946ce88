using System.CommandLine;
using System.Text.Json;
using Skidova.Art;
using Skidova.Desktop;
using Skidova.Game.Flow;

namespace Skidova.Dev;

/// <summary>One start of the game in a <see cref="Journey"/>, in a process of its own.</summary>
internal static class JourneyClient
{
    public const string CommandName = "journey-client";

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => Run(ClientProcess.ReceiveOrders<JourneyOrders>()));
        return command;
    }

    private static void Run(JourneyOrders orders)
    {
        using var window = new WindowHost(orders.DataFolder, new WindowOptions { Size = orders.Plan.Size });
        using var input = new DesktopInput(window);
        EngineConsole.PrintLevel = ConsoleLevel.Error;
        EngineConsole.Written += TellOfError;
        var visitor = new Visitor(window, input, orders.Plan.Pictures);
        var player = new NewPlayer(visitor, GameClient.Start(orders.Client, ArtLibrary.Assembly));
        try
        {
            foreach (var stage in orders.Progress is { } kept ? player.ComeBack(kept) : player.Begin())
            {
                Tell(new JourneyNews(Completed: stage));
            }

            player.Quit();
            Tell(new JourneyNews(Progress: player.DescribeProgress()));
        }
        catch (JourneyException failure)
        {
            Tell(new JourneyNews(Error: failure.Message));
            visitor.Photograph("stuck");
        }

        // Quitting this promptly cuts off whatever the lobby is saving. The restart shows whether that lost anything.
        EngineConsole.Written -= TellOfError;
    }

    private static void Tell(JourneyNews news) => Console.WriteLine(JsonSerializer.Serialize(news));

    private static void TellOfError(ConsoleLevel level, string text)
    {
        if (level == ConsoleLevel.Error)
        {
            Tell(new JourneyNews(Error: text));
        }
    }
}

/// <summary>What the client of a journey is told at its start.</summary>
/// <param name="Progress">What the player had when he quit; null at the first start.</param>
internal sealed record JourneyOrders(JourneyPlan Plan, ClientOptions Client, string DataFolder, string? Progress);

/// <summary>One line of what the client of a journey reports.</summary>
internal sealed record JourneyNews(JourneyStage? Completed = null, string? Error = null, string? Progress = null);
