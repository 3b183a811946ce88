using System.Runtime.InteropServices;
using Skidova.Backend;
using Skidova.Game.Flow;

namespace Skidova.Desktop;

/// <summary>Keeps a process running for each stand-in account of a backend, until it is disposed.</summary>
public sealed class StandIns : IDisposable
{
    private const int MostStarts = 5;
    private const ConfigureAwaitOptions Quietly =
        ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding;

    // Lets the person's own client load first, and spreads the load of the others.
    private static readonly TimeSpan FirstDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Stagger = TimeSpan.FromSeconds(0.5);

    // A stand-in starts while nobody waits for it and keeps what it compiles: compiled once and fully, its code
    // takes less memory than the quick code and the faster code that replaces it. Nobody sees its frames either, so
    // it collects often, in a young heap of 2 MB, and without a collector thread beside it.
    private static readonly Dictionary<string, string> LeanRuntime = WithSegmentCollector(new()
    {
        ["DOTNET_TieredCompilation"] = "0",
        ["DOTNET_GCgen0size"] = "0x200000",
        ["DOTNET_gcConcurrent"] = "0",
    });

    private readonly CancellationTokenSource stop = new();
    private readonly BackendOptions backend;
    private readonly Task[] keepers;

    /// <summary>Returns at once.</summary>
    public StandIns(BackendOptions backend, int port, IEnumerable<string> logins)
    {
        this.backend = backend;
        var host = backend.Listen == "0.0.0.0" ? BackendOptions.Loopback : backend.Listen;
        var client = new ClientOptions { Host = host, Port = port };
        keepers = [.. logins.Select((login, index) => Keep(index, client with { LoginData = login }))];
    }

    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAll(keepers);
        stop.Dispose();
    }

    /// <summary>
    /// Adds the runtime's other collector, which keeps the heap in one segment instead of regions of several
    /// megabytes each: a heap as small as a stand-in's then holds about 4 MB less. Only where the runtime has it.
    /// </summary>
    private static Dictionary<string, string> WithSegmentCollector(Dictionary<string, string> runtime)
    {
        var collector = OperatingSystem.IsWindows() ? "clrgc.dll"
            : OperatingSystem.IsMacOS() ? "libclrgc.dylib"
            : "libclrgc.so";
        if (File.Exists(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), collector)))
        {
            runtime["DOTNET_GCName"] = collector;
        }

        return runtime;
    }

    private async Task Keep(int index, ClientOptions client)
    {
        var orders = new StandInOrders(client, Path.Combine(backend.DataFolder, "stand-ins", $"{index + 1}"));
        for (var start = 0; start < MostStarts; start++)
        {
            await Task.Delay(FirstDelay + (index * Stagger), stop.Token).ConfigureAwait(Quietly);
            if (stop.IsCancellationRequested)
            {
                return;
            }

            using var process = new ClientProcess(
                typeof(StandIns).Assembly, StandInCommand.Name, orders, Log, Log, LeanRuntime);
            await process.Ended.WaitAsync(stop.Token).ConfigureAwait(Quietly);
        }

        // A stand-in logs an error whenever the last person leaves a match early, which is nothing to a player.
        void Log(string line)
        {
            if (backend.Developer)
            {
                Console.Error.WriteLine($"Stand-in {index + 1}: {line}");
            }
        }
    }
}
