using System.CommandLine;
using Skidova.Content;
using Skidova.Core;
using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>"./dev check-data": prints what <see cref="DataCheck"/> finds, one line each.</summary>
internal static class CheckDataCommand
{
    public static Command Create()
    {
        var command = new Command("check-data", "Check every reference in data/, assets/ and src/art/.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The readers only log a value of the wrong type, and go on.
        var faults = 0;
        Log.SetDefault(new EngineLogOutput(EngineLogOutput.DefaultFormatter));
        EngineConsole.Written += (level, _) => faults += level == ConsoleLevel.Error ? 1 : 0;
        foreach (var finding in DataCheck.Run(ContentFolder.ShippedRoot))
        {
            faults++;
            Console.WriteLine(finding);
        }

        if (faults > 0)
        {
            throw new CommandException($"Faults in the data: {faults}.");
        }

        Console.WriteLine("The data is sound.");
        return 0;
    }
}
