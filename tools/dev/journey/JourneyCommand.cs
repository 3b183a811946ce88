/*
 * Defines the command and turns the outcome of a Journey into an exit code. Run checks for XTest
 * before it touches the disk, prepares the folders, plays the journey and prints the summary last.
 */
using System.CommandLine;
using System.Text.Json;
using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>"./dev journey": plays a <see cref="Journey"/>, and ends with its summary as a line of JSON.</summary>
internal static class JourneyCommand
{
    private static readonly Option<string> Out =
        new("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };

    private static readonly Option<WindowSize?> Size = WindowSize.NewOption();

    public static Command Create()
    {
        var command = new Command("journey", "Play a new player's whole path in a window, with its keys and mouse.")
        {
            Out, Size,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        if (!DesktopInput.IsAvailable)
        {
            throw new CommandException("The journey needs an X display and libXtst (libxtst6, as Debian names it).");
        }

        // The full path goes into the plan, so that the client's process finds the same folder
        // whatever its working directory.
        var folder = Directory.CreateDirectory(parsed.GetRequiredValue(Out));
        // Visitor.Notice saves here, and Visitor creates no folders itself.
        folder.CreateSubdirectory(JourneyPlan.DetailsFolder);
        var plan = new JourneyPlan(folder.FullName, parsed.GetValue(Size) ?? WindowSize.Standard);
        var summary = new Journey(plan).Play();
        Console.WriteLine(JsonSerializer.Serialize(summary, JsonSerializerOptions.Web));
        // Completing 13 of 14 stages gives 1 even without errors.
        return summary.Completed == summary.Stages && summary.Errors == 0 ? 0 : 1;
    }
}
