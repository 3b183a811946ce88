using System.Text.Json;
using static Skidova.Game.Services.KVTTutorialStepEvent;

namespace Skidova.Game.Tests;

/// <summary>The records of one kind of tutorial that have reached a client's backend.</summary>
internal static class TutorialReports
{
    /// <summary>
    /// Waits until <paramref name="count"/> records have come, and gives each as "event step number", ordered by event
    /// and number, since the records travel side by side.
    /// </summary>
    public static string[] Await(BootedClient game, TutorialType type, int count)
    {
        string[] reports = [];
        game.WaitUntil(() => (reports = Read(game, $"{type}")).Length >= count, text: $"{count} {type} records");
        return reports;
    }

    private static string[] Read(BootedClient game, string type)
    {
        var file = game.Backend.Options.AnalyticsFile;
        if (!File.Exists(file))
        {
            return [];
        }

        // The last line may be still on its way, and a record whose answer was slow comes twice.
        return
        [
            .. File.ReadAllText(file).Split('\n')[..^1]
                .Distinct()
                .Select(line => JsonElement.Parse(line))
                .Where(record => record.TryGetProperty("tutorial_type", out var kind) && kind.GetString() == type)
                .Select(record => (
                    Event: record.GetProperty("event_name").GetString()!,
                    Step: record.GetProperty("tutorial_step_id").GetString()!,
                    Number: record.GetProperty("tutorial_step_number").GetString()!))
                .OrderBy(report => report.Event, StringComparer.Ordinal)
                .ThenBy(report => int.Parse(report.Number))
                .Select(report => $"{report.Event} {report.Step} {report.Number}"),
        ];
    }
}
