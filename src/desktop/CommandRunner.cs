using System.CommandLine;
using System.Net.Sockets;
using Skidova.Backend;

namespace Skidova.Desktop;

/// <summary>Runs a command line, and answers a bad option, folder or port with one line.</summary>
public static class CommandRunner
{
    public static int Run(Command root, string[] args)
    {
        var parsed = root.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            // The parser lists the allowed values of an option on lines of their own.
            var message = first.Message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd('.');
            Console.Error.WriteLine($"{message}. See --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
            when (failure is CommandException or BackendException
                or IOException or UnauthorizedAccessException or SocketException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>A root that is called as its script is, rather than as the assembly.</summary>
    public static Command NewRoot(string script, string description) =>
        new(script, description) { new System.CommandLine.Help.HelpOption() };
}
