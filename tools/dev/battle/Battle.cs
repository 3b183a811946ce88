using System.Collections.Concurrent;
using System.Text.Json;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Desktop;
using Skidova.Game.Flow;

namespace Skidova.Dev;

/// <summary>How a battle went. Finished: every client is back in the lobby, paid once for each match.</summary>
public sealed record BattleSummary(bool Finished, bool Agree, int Kills, int Errors);

/// <summary>Real client processes on a real backend, from the lobby through their matches and back.</summary>
/// <param name="print">Takes a line for each report and each error, on any thread.</param>
public sealed class Battle(BattlePlan plan, Action<string> print)
{
    /// <summary>For loading, the countdown and the result of one match, on a busy machine.</summary>
    private const int SpareSeconds = 300;

    /// <summary>The most points that can be on their way at the finish: two kills with every bonus.</summary>
    private const int ScoreInFlight = 400;

    private const int CoinsInFlight = 3;

    private readonly ConcurrentQueue<MatchReport> reports = [];
    private int errors;
    private int killed;

    /// <summary>Raised with the process id of the measured client when its measurement begins, on another thread.</summary>
    internal event Action<int>? Measuring;

    /// <summary>Known after a battle whose plan asks for it.</summary>
    internal BattleMeasurement? Measurement { get; private set; }

    public BattleSummary Play()
    {
        using (var folder = new ScratchFolder())
        {
            RunProcesses(folder.Path);
        }

        var finished = reports.Count == (plan.Players * plan.Matches) - killed
            && reports.All(report => report.TimesPaid == 1);
        var matches = reports.GroupBy(report => report.Guid).ToList();
        var agree = matches.Count == plan.Matches
            && matches.TrueForAll(match => match.All(report => Agree(match.First(), report)));
        return new BattleSummary(finished, agree, reports.Sum(report => report.Kills), errors);
    }

    private void RunProcesses(string folder)
    {
        foreach (var output in new[] { plan.Logs, plan.Pictures }.OfType<string>())
        {
            Directory.CreateDirectory(output);
        }

        var content = new BattleContent(plan, Path.Combine(folder, "content"));
        using var backend = BackendProcess.Start(new BackendOptions
        {
            DataFolder = Path.Combine(folder, "backend"),
            ContentRoot = content.Root,
            Flavour = content.Flavour,
            Mode = plan.Mode,
            Arena = plan.Arena,
            RoomSize = plan.Players,
        });
        backend.Logged += line => CountError("backend", line);
        var clients = new List<ClientProcess>();
        try
        {
            foreach (var number in Enumerable.Range(1, plan.Players))
            {
                var car = content.CarIds[(number - 1) % content.CarIds.Length];
                var login = backend.CreateAccount(new AccountRecipe { Cars = [car], TutorialsDone = true });
                var options = new ClientOptions { Port = backend.Port, LoginData = login };
                clients.Add(Start(new BattleOrders(number, plan, options, Path.Combine(folder, $"client-{number}"))));
            }

            var patience = TimeSpan.FromSeconds(plan.Matches * (plan.Seconds + SpareSeconds));
            if (!Task.WaitAll([.. clients.Select(client => client.Ended)], patience))
            {
                print("Not every client came back to the lobby in time. Use --logs to see why.");
            }
        }
        finally
        {
            Parallel.ForEach(clients, client => client.Dispose());
        }
    }

    private ClientProcess Start(BattleOrders orders)
    {
        var name = $"client {orders.Number}";
        var logFile = plan.Logs is null ? null : Path.Combine(plan.Logs, $"client-{orders.Number}.log");
        if (logFile is not null)
        {
            File.Delete(logFile);
        }

        ClientProcess? process = null;
        return process = new ClientProcess(typeof(Battle).Assembly, BattleClient.CommandName, orders, Hear, Log);

        void Hear(string line)
        {
            // The window library prints its own complaints here.
            switch (line.StartsWith('{') ? JsonSerializer.Deserialize<ClientNews>(line)! : new ClientNews(Error: line))
            {
                case { Match: { } report }:
                    reports.Enqueue(report);
                    print($"{name}: {report.Describe()}");
                    break;
                case { Measurement: { } measurement }:
                    Measurement = measurement;
                    break;
                case { Error: { } error }:
                    CountError(name, error);
                    break;
                case { IsMeasuring: true }:
                    Measuring?.Invoke(process!.ProcessId);
                    break;
                case { IsKilled: true }:
                    Interlocked.Increment(ref killed);
                    print($"{name}: killed as the master");
                    break;
            }
        }

        void Log(string line)
        {
            if (logFile is not null)
            {
                File.AppendAllLines(logFile, [$"{DateTime.Now:HH:mm:ss.ff} {line}"]);
            }

            if (line.StartsWith("Unhandled exception", StringComparison.Ordinal))
            {
                CountError(name, line);
            }
        }
    }

    private void CountError(string source, string text)
    {
        Interlocked.Increment(ref errors);
        print($"{source}: ERROR {text}");
    }

    /// <summary>Each client judges a match that runs out of time by the points that have reached it by then.</summary>
    private bool Agree(MatchReport one, MatchReport other)
    {
        var pointsInFlight = plan.Mode == GameModeType.Coins ? CoinsInFlight : ScoreInFlight;
        var judgedApart = (one.TimeOut || other.TimeOut) && !one.Points.SequenceEqual(other.Points);
        return (one.Winner == other.Winner || judgedApart)
            && one.Points.Zip(other.Points).All(pair => Math.Abs(pair.First - pair.Second) <= pointsInFlight)
            && one.Scores.All(own =>
                Math.Abs(own.Value - other.Scores.GetValueOrDefault(own.Key, own.Value)) <= ScoreInFlight);
    }
}
