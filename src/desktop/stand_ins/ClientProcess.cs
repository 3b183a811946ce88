using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Skidova.Desktop;

/// <summary>
/// A client in a child process. Its orders go through a pipe, since they hold a login and a command line is public.
/// The end of that pipe ends the child, even when the parent is killed.
/// </summary>
public sealed class ClientProcess : IDisposable
{
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(3);

    private readonly Process process;

    /// <param name="output">Takes each line of the child's standard output, on another thread.</param>
    /// <param name="log">Likewise for its error stream.</param>
    /// <param name="environment">Variables that the child's runtime reads, beside those of this process.</param>
    public ClientProcess(
        Assembly program,
        string command,
        object orders,
        Action<string> output,
        Action<string> log,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var dotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? Environment.ProcessPath!
            : "dotnet";
        var start = new ProcessStartInfo(dotnet, [program.Location, command])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        Ended = Task.WhenAll(Forward(process.StandardOutput, output), Forward(process.StandardError, log));
        process.StandardInput.WriteLine(JsonSerializer.Serialize(orders));
    }

    /// <summary>Completes when the child has ended and its last line is delivered.</summary>
    public Task Ended { get; }

    public int ProcessId => process.Id;

    /// <summary>In the child: reads its orders, and asks the game to quit once the parent is gone.</summary>
    public static T ReceiveOrders<T>()
    {
        var line = Console.ReadLine() ?? throw new CommandException("This command takes its orders from a pipe.");
        new Thread(QuitWithParent) { Name = "Parent watch", IsBackground = true }.Start();
        return JsonSerializer.Deserialize<T>(line)!;
    }

    public void Dispose()
    {
        process.StandardInput.BaseStream.Dispose();
        if (!process.WaitForExit(StopTimeout))
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    private static Task Forward(StreamReader stream, Action<string> receiver) => Task.Factory.StartNew(
        () =>
        {
            while (stream.ReadLine() is { } line)
            {
                receiver(line);
            }
        },
        TaskCreationOptions.LongRunning);

    private static void QuitWithParent()
    {
        Console.In.ReadToEnd();
        Application.Quit();

        // A client that is still starting, or hangs, does not hear that.
        Thread.Sleep(StopTimeout);
        Environment.Exit(1);
    }
}
