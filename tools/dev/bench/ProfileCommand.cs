using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>
/// "./dev profile": samples the drawn client of a 12-car deathmatch with the runtime's tracer, and prints the methods
/// of its main thread that cost the most.
/// </summary>
internal static class ProfileCommand
{
    private const int Shown = 10;

    /// <summary>The tracer that "./dev" installs; otherwise the one on the path.</summary>
    private const string TracerVariable = "SKIDOVA_DOTNET_TRACE";

    private static readonly Option<int> Seconds =
        BattleCommand.Number("--seconds", "S", "How long the trace lasts.", 20, 5, 600);

    private static readonly Option<string> Arena = BattleCommand.NewArenaOption("Without it, the canyon.");

    private static readonly Option<string> Out =
        new("--out") { Description = "Keep the trace in this folder.", HelpName = "DIR" };

    public static Command Create()
    {
        var command = new Command("profile", "Trace a drawn client in a 12-car battle; print its costliest methods.")
        {
            Seconds, Arena, Out,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult parsed)
    {
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        var seconds = parsed.GetValue(Seconds);
        using var scratch = new ScratchFolder();
        var folder = parsed.GetValue(Out) is { } kept ? Directory.CreateDirectory(kept).FullName : scratch.Path;
        var trace = Path.Combine(folder, "battle.nettrace");

        // The battle outlasts the trace, which starts once the client is in its match.
        var plan = new BattlePlan { Players = 12, Seconds = seconds + 30, IsMeasured = true };
        var battle = new Battle(plan with { Arena = BattleCommand.ArenaId(parsed.GetValue(Arena)) ?? 0 }, _ => { });
        Task? tracing = null;
        var mainThread = 0;
        battle.Measuring += id => (mainThread, tracing) = (id, Task.Run(() => Record(id, seconds, trace)));
        battle.Play();
        if (tracing is null)
        {
            throw new CommandException("The battle went wrong, so nothing was traced.");
        }

        tracing.GetAwaiter().GetResult();
        var speedscope = Path.ChangeExtension(trace, ".speedscope.json");
        var costs = SampledThreads.Read(speedscope, mainThread);
        Console.WriteLine($"{"self ms",9} {"total ms",9}  method (main thread, {seconds} s)");
        foreach (var cost in costs.OrderByDescending(cost => cost.SelfMs).Take(Shown))
        {
            Console.WriteLine(FormattableString.Invariant($"{cost.SelfMs,9:0} {cost.TotalMs,9:0}  {cost.Method}"));
        }

        if (parsed.GetValue(Out) is not null)
        {
            Console.WriteLine($"The trace is in {folder}.");
        }
    }

    private static void Record(int processId, int seconds, string trace)
    {
        var tracer = Environment.GetEnvironmentVariable(TracerVariable) ?? "dotnet-trace";
        var duration = TimeSpan.FromSeconds(seconds).ToString(@"dd\:hh\:mm\:ss", CultureInfo.InvariantCulture);
        using var process = Process.Start(new ProcessStartInfo(tracer)
        {
            ArgumentList =
            {
                "collect", "--process-id", processId.ToString(CultureInfo.InvariantCulture),
                "--profile", "dotnet-sampled-thread-time", "--duration", duration,
                "--format", "Speedscope", "--output", trace,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new CommandException($"{tracer} could not be started.");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new CommandException($"{tracer} failed: {errors.Result.Trim()}");
        }
    }
}
