using System.CommandLine;
using System.Text.Json;
using Skidova.Content;

namespace Skidova.Dev;

/// <summary>"./dev battle": plays a <see cref="Battle"/>, and ends with its summary as a line of JSON.</summary>
internal static class BattleCommand
{
    private static readonly BattlePlan Usual = new();

    private static readonly Option<string> Mode =
        new Option<string>("--mode") { Description = "The game mode.", DefaultValueFactory = _ => "deathmatch" }
            .AcceptOnlyFromAmong("deathmatch", "coins");

    private static readonly Option<string> Arena = NewArenaOption("Without it they take turns.");

    private static readonly Option<int> Players =
        Number("--players", "N", "How many clients play.", Usual.Players, 2, 12);

    private static readonly Option<int> Seconds =
        Number("--seconds", "S", "How long a match lasts at most.", Usual.Seconds, 5, 3600);

    private static readonly Option<int> Matches =
        Number("--matches", "N", "How many matches the same clients play.", Usual.Matches, 1, 100);

    private static readonly Option<int> Loss =
        Number("--loss", "PERCENT", "The share of room packets lost each way.", 0, 0, 99);

    private static readonly Option<int> Lag = Number("--lag", "MS", "The delay added to a round trip.", 0, 0, 5000);

    private static readonly Option<Mishap> Trouble = new("--mishap")
    {
        Description = "In the last match, kill the master client or drop a client's link for a while.",
        HelpName = "kill|drop",
    };

    private static readonly Option<string> Flavour =
        new("--flavour") { Description = "The content flavour; \"test\" is won sooner.", HelpName = "NAME" };

    private static readonly Option<string> Pictures =
        new("--pictures") { Description = "Show the first client in a window, and save pictures.", HelpName = "DIR" };

    private static readonly Option<string> Logs =
        new("--logs") { Description = "Save the whole log of each client.", HelpName = "DIR" };

    public static Command Create()
    {
        var command = new Command("battle", "Play a real match between client processes, driven by the autopilot.")
        {
            Mode, Arena, Players, Seconds, Matches, Loss, Lag, Trouble, Flavour, Pictures, Logs,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var plan = new BattlePlan
        {
            Mode = parsed.GetValue(Mode) == "coins" ? GameModeType.Coins : GameModeType.TeamDeathmatch,
            Arena = ArenaId(parsed.GetValue(Arena)),
            Players = parsed.GetValue(Players),
            Seconds = parsed.GetValue(Seconds),
            Matches = parsed.GetValue(Matches),
            LossPercent = parsed.GetValue(Loss),
            LagMs = parsed.GetValue(Lag),
            Mishap = parsed.GetValue(Trouble),
            Flavour = parsed.GetValue(Flavour),
            Pictures = parsed.GetValue(Pictures),
            Logs = parsed.GetValue(Logs),
        };
        var summary = new Battle(plan, Console.WriteLine).Play();
        Console.WriteLine(JsonSerializer.Serialize(summary, JsonSerializerOptions.Web));
        return summary is { Finished: true, Agree: true, Errors: 0 } ? 0 : 1;
    }

    public static Option<string> NewArenaOption(string otherwise) =>
        new Option<string>("--arena") { Description = $"The arena. {otherwise}" }
            .AcceptOnlyFromAmong("canyon", "dockyard");

    public static int? ArenaId(string? name) => name switch { "canyon" => 0, "dockyard" => 1, _ => null };

    public static Option<int> Number(string name, string unit, string description, int usual, int least, int most)
    {
        var option = new Option<int>(name) { HelpName = unit, Description = description };
        option.DefaultValueFactory = _ => usual;
        option.CustomParser = result =>
        {
            if (!int.TryParse(result.Tokens[0].Value, out var number) || number < least || number > most)
            {
                result.AddError($"{name} takes a number from {least} to {most}.");
            }

            return number;
        };
        return option;
    }
}
