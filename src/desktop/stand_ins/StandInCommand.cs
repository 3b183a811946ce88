using System.CommandLine;
using Skidova.Art;
using Skidova.Autopilot;
using Skidova.Game.Flow;

namespace Skidova.Desktop;

/// <summary>What a stand-in player's process runs: the real client without a window, played by the autopilot.</summary>
public static class StandInCommand
{
    public const string Name = "stand-in";

    private const int BattleFrameRate = 30;
    private const int IdleFrameRate = 8;

    public static Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => Play(ClientProcess.ReceiveOrders<StandInOrders>()));
        return command;
    }

    /// <summary>Waits for the next frame and runs it, at a rate that costs little outside a battle.</summary>
    public static void RunFrame(EngineHost host, GameClient client)
    {
        var isIdle = client.State is MetaGameStateObserver or MatchmakingStateObserver;
        host.WaitForNextFrame(isIdle ? IdleFrameRate : BattleFrameRate);
        host.Frame();
    }

    private static void Play(StandInOrders orders)
    {
        StartUpProfile.Follow(orders.DataFolder);
        using var host = new HeadlessHost(orders.DataFolder);
        EngineConsole.PrintLevel = ConsoleLevel.Error;
        var client = GameClient.Start(orders.Client, ArtLibrary.Assembly);
        Pilot.TakeOver(client);
        while (!Application.QuitRequested)
        {
            RunFrame(host, client);
        }
    }
}

/// <summary>Where a stand-in player plays, as whom, and where it keeps its files.</summary>
internal sealed record StandInOrders(ClientOptions Client, string DataFolder);
