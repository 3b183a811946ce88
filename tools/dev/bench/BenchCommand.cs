using System.CommandLine;
using System.Text.Json;
using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>"./dev bench": measures the game's speed and size, and ends with the figures as a line of JSON.</summary>
internal static class BenchCommand
{
    private static readonly JsonSerializerOptions SnakeCase =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private static readonly Option<int> Seconds =
        BattleCommand.Number("--seconds", "S", "How long the battle lasts at most.", 60, 5, 3600);

    private static readonly Option<string> Arena = BattleCommand.NewArenaOption("Without it, the canyon.");

    public static Command Create()
    {
        var command = new Command("bench", "Measure one drawn client in a 12-car deathmatch, under software GL.")
        {
            Seconds, Arena,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult parsed)
    {
#if DEBUG
        Console.WriteLine("This is a Debug build: its figures say little.");
#endif

        // Every window is opened by a child process, which inherits this.
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        var startToLobby = StartTimer.Measure();
        var treePss = TreeFootprint.Measure();
        var battle = MeasureBattle(parsed.GetValue(Seconds), BattleCommand.ArenaId(parsed.GetValue(Arena)) ?? 0);
        var mapOnlyFps = Flyover.Measure(battle.Path);

        var figures = battle.Figures with
        {
            MapOnlyFps = Math.Round(mapOnlyFps, 1),
            StartToLobbyS = Math.Round(startToLobby.TotalSeconds, 2),
            TreePssMb = treePss,
        };
        foreach (var budget in figures.Budgets())
        {
            Console.WriteLine(budget.Describe());
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, SnakeCase));
    }

    private static BattleMeasurement MeasureBattle(int seconds, int arena)
    {
        var plan = new BattlePlan { Players = 12, Seconds = seconds, Arena = arena, IsMeasured = true };
        var battle = new Battle(plan, Console.WriteLine);
        return battle.Play() is { Finished: true, Errors: 0 } && battle.Measurement is { } measurement
            ? measurement
            : throw new CommandException("The battle went wrong, so there is nothing to measure.");
    }
}
