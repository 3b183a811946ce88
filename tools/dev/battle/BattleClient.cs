using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Skidova.Art;
using Skidova.Autopilot;
using Skidova.Desktop;
using Skidova.Game.FightNet;
using Skidova.Game.Flow;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;
using Skidova.Protocol.Rooms;
using Skidova.UI;

namespace Skidova.Dev;

/// <summary>One player of a <see cref="Battle"/>, in its own process: it reports what the autopilot plays.</summary>
internal sealed class BattleClient
{
    public const string CommandName = "battle-client";

    private const float SecondsBetweenPictures = 2;

    private readonly BattleOrders orders;
    private readonly NetworkConditions network;
    private readonly GameClient client;
    private readonly Pilot pilot;
    private MatchController? watched;
    private MatchReport? report;
    private int played;
    private int fightsBefore;
    private bool hadMishap;

    private BattleClient(BattleOrders orders)
    {
        this.orders = orders;
        network = new NetworkConditions { LossPercent = Plan.LossPercent, LagMs = Plan.LagMs };
        if (Plan.LossPercent > 0 || Plan.LagMs > 0 || Plan.Mishap == Mishap.Drop)
        {
            FightRooms.Client.Settings.Simulate = network;
        }

        client = GameClient.Start(orders.Client, ArtLibrary.Assembly);
        pilot = Pilot.TakeOver(client);
    }

    private BattlePlan Plan => orders.Plan;

    private int FightsPaid => client.Subsystems.GetSubsystem<GameplayModel>().PlayerModel.Stats.FightsCount.Value;

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => Run(ClientProcess.ReceiveOrders<BattleOrders>()));
        return command;
    }

    private static void Run(BattleOrders orders)
    {
        var pictures = orders.Number == 1 ? orders.Plan.Pictures : null;
        var isMeasured = orders is { Number: 1, Plan.IsMeasured: true };
        using var window = isMeasured || pictures is not null
            ? new WindowHost(orders.DataFolder, isMeasured ? WindowOptions.ForMeasuring : new WindowOptions())
            : null;
        using var host = window?.Engine ?? new HeadlessHost(orders.DataFolder);
        EngineConsole.PrintLevel = ConsoleLevel.Info;
        EngineConsole.Written += TellOfError;
        var player = new BattleClient(orders);
        var (taken, nextPictureAt) = (0, 0f);
        while (!Application.QuitRequested && player.played < orders.Plan.Matches)
        {
            if (window is null)
            {
                StandInCommand.RunFrame(host, player.client);
            }
            else if (isMeasured && player is { report: null, watched.Started: true, pilot.Match: not null })
            {
                player.MeasureUntilFinish(window);
            }
            else
            {
                window.Frame();
            }

            player.Watch();
            if (pictures is not null && Time.Real >= nextPictureAt)
            {
                window!.SaveScreenshot(Path.Combine(pictures, $"battle-{++taken:000}.png"));
                nextPictureAt = Time.Real + SecondsBetweenPictures;
            }
        }

        // Quitting this promptly cuts off whatever the lobby is saving, which is no fault of the battle's.
        EngineConsole.Written -= TellOfError;
    }

    private static void Tell(ClientNews news) => Console.WriteLine(JsonSerializer.Serialize(news));

    private static void TellOfError(ConsoleLevel level, string text)
    {
        if (level == ConsoleLevel.Error)
        {
            Tell(new ClientNews(Error: text));
        }
    }

    private void MeasureUntilFinish(WindowHost window)
    {
        var meter = new BattleMeter(window, watched!);
        Tell(new ClientNews(IsMeasuring: true));
        while (window.IsOpen && report is null && pilot.Match is not null)
        {
            meter.Frame();
        }

        Tell(new ClientNews(Measurement: meter.Conclude()));
    }

    private void Watch()
    {
        if (pilot.Match is { } match)
        {
            Follow(match);
        }
        else if (watched is not null)
        {
            // The client has noticed a cut link, or the match is over.
            network.LossPercent = Plan.LossPercent;
            if (client.IsInLobby)
            {
                ConcludeOncePaid();
            }
        }
    }

    private void Follow(MatchController match)
    {
        if (watched is null)
        {
            (watched, fightsBefore, pilot.WantsBattle) = (match, FightsPaid, false);
            match.MatchFinishedEvent += Record;
        }

        var isDue = played == Plan.Matches - 1 && match.MatchTimelineController.CurrentMatchTime > Plan.Seconds / 4.0;
        if (!isDue || hadMishap)
        {
            return;
        }

        hadMishap = true;
        if (Plan.Mishap == Mishap.Kill && match.GameModeController.IsMaster())
        {
            Tell(new ClientNews(IsKilled: true));
            Process.GetCurrentProcess().Kill();
        }
        else if (Plan.Mishap == Mishap.Drop && orders.Number == 1)
        {
            network.LossPercent = 100;
        }
    }

    private void Record(MatchFinishedInfo finish)
    {
        watched!.MatchFinishedEvent -= Record;
        if (finish.FightResult is not { } result)
        {
            return;
        }

        var points = watched.GameModeController.GetMatchPointsProvider()!;
        int[] byTeam = result.Team == 0
            ? [points.AllyMatchPoints, points.EnemyMatchPoints]
            : [points.EnemyMatchPoints, points.AllyMatchPoints];
        report = new MatchReport(
            result.MatchGuid, result.MapId, result.Team, finish.FinishState, result.MatchStateWrapper.TimeOut, byTeam)
        {
            Scores = watched.Model.Players.GetAllPlayers().ToDictionary(each => each.Key, each => each.Value.Score),
            CarId = result.CarId,
            Kills = result.Kills,
            Deaths = result.Deaths,
            Abilities = result.UsedAbilities.Values.Sum(),
            Metres = result.Distance,
        };
    }

    private void ConcludeOncePaid()
    {
        if (report is null)
        {
            EngineConsole.Error($"The match was aborted: {watched!.AbortReason}.");
            Application.Quit();
        }
        else if (FightsPaid > fightsBefore && UIManager.Instance.TopWindow?.WindowType == UIWindowType.MainWindow)
        {
            Tell(new ClientNews(report with
            {
                TimesPaid = FightsPaid - fightsBefore,
                Footprint = ClientFootprint.Measure(),
            }));
            (watched, report, pilot.WantsBattle) = (null, null, true);
            played++;
        }
    }
}

/// <summary>What a client of a battle is told at its start. Numbers count from 1.</summary>
internal sealed record BattleOrders(int Number, BattlePlan Plan, ClientOptions Client, string DataFolder);
