using System.Diagnostics;
using System.Text.Json;
using Skidova.Backend;
using Skidova.Desktop;
using Skidova.Game.Flow;

namespace Skidova.Dev;

/// <summary>How far a journey came, and how many errors the client and the backend logged on the way.</summary>
internal sealed record JourneySummary(int Stages, int Completed, int Errors);

/// <summary>Starts the game twice on one new data folder, each time with a backend of its own, as ./run does.</summary>
internal sealed class Journey(JourneyPlan plan)
{
    private const string Flavour = "journey";
    private const int Opponents = 3;

    // The client gives up by itself wherever it is stuck. This is for one that hangs.
    private static readonly TimeSpan LongestVisit = TimeSpan.FromMinutes(20);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private string? progress;
    private int completed;
    private int errors;

    public JourneySummary Play()
    {
        var temporary = Directory.CreateTempSubdirectory("skidova-journey-");
        try
        {
            using var folder = new DataFolder(temporary.FullName);
            Visit(folder, Opponents);
            if (progress is not null)
            {
                Visit(folder, opponents: 0);
            }
        }
        finally
        {
            temporary.Delete(recursive: true);
        }

        return new JourneySummary(Enum.GetValues<JourneyStage>().Length, completed, errors);
    }

    private void Visit(DataFolder folder, int opponents)
    {
        var options = new BackendOptions { DataFolder = folder.LocalBackend, Flavour = Flavour, Opponents = opponents };
        using var backend = BackendProcess.Start(options);
        backend.Logged += HearBackend;
        using var standIns = new StandIns(options, backend.Port, backend.StandInLogins);
        var orders = new JourneyOrders(plan, new ClientOptions { Port = backend.Port }, folder.LocalClient, progress);
        using var client = new ClientProcess(
            typeof(Journey).Assembly, JourneyClient.CommandName, orders, HearClient, Console.Error.WriteLine);
        if (!client.Ended.Wait(LongestVisit))
        {
            CountError("The game hangs.");
        }
    }

    private void HearBackend(string line)
    {
        if (line.Contains("Error: ", StringComparison.Ordinal))
        {
            CountError($"Backend: {line}");
        }
        else
        {
            Console.WriteLine($"Backend: {line}");
        }
    }

    private void HearClient(string line)
    {
        // The graphics driver writes to the same stream.
        var news = line.StartsWith('{') ? JsonSerializer.Deserialize<JourneyNews>(line)! : new JourneyNews();
        progress = news.Progress ?? progress;
        if (news.Completed is { } stage)
        {
            Console.WriteLine($"{clock.Elapsed:m\\:ss} {++completed}. {stage}");
        }

        if (news.Error is { } error)
        {
            CountError(error);
        }
    }

    private void CountError(string text)
    {
        Interlocked.Increment(ref errors);
        Console.WriteLine($"{clock.Elapsed:m\\:ss} Error: {text}");
    }
}
