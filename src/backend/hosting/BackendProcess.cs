using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Skidova.Backend;

/// <summary>A backend in a child process, which ends when this object is disposed or this process dies.</summary>
public sealed class BackendProcess : IDisposable
{
    private const int KeptLogLines = 200;

    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();
    private readonly ConcurrentQueue<string> log = [];
    private readonly Process process;
    private bool disposed;

    private BackendProcess(BackendOptions options)
    {
        Options = options;
        var dotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? Environment.ProcessPath!
            : "dotnet";
        process = Process.Start(new ProcessStartInfo(dotnet, [typeof(BackendProcess).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        new Thread(ReadLog) { Name = "Backend log", IsBackground = true }.Start(process.StandardError);
    }

    /// <summary>A line of the child's warnings and errors, on a thread of its own.</summary>
    public event Action<string>? Logged;

    public BackendOptions Options { get; }

    public int Port { get; private set; }

    public int ProcessId => process.Id;

    public string EntryPointUrl => $"http://{BackendOptions.Loopback}:{Port}{BackendPaths.EntryPoint}";

    /// <inheritdoc cref="BackendHost.StandInLogins"/>
    public IReadOnlyList<string> StandInLogins { get; private set; } = [];

    /// <summary>The latest of the child's warnings and errors. Empty when all is well.</summary>
    public string RecentLog => string.Join('\n', log);

    /// <summary>Returns once the backend serves.</summary>
    /// <exception cref="BackendException">It could not start.</exception>
    public static BackendProcess Start(BackendOptions options)
    {
        var backend = Launch(options);
        try
        {
            backend.WaitUntilServing();
            return backend;
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    }

    /// <summary>Returns at once, for a caller with other work to do before <see cref="WaitUntilServing"/>.</summary>
    public static BackendProcess Launch(BackendOptions options)
    {
        var backend = new BackendProcess(options);
        backend.Tell(options);
        return backend;
    }

    /// <exception cref="BackendException">It could not start.</exception>
    public void WaitUntilServing() => (Port, StandInLogins, _) = ReadReply();

    /// <inheritdoc cref="BackendHost.CreateAccount"/>
    public string CreateAccount(AccountRecipe recipe)
    {
        lock (gate)
        {
            Tell(recipe);
            return ReadReply().Logins[0];
        }
    }

    /// <summary>Ends the backend without warning, as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, true))
        {
            return;
        }

        process.StandardInput.BaseStream.Dispose();
        if (!process.WaitForExit(StopTimeout))
        {
            Kill();
        }

        process.Dispose();
    }

    private void Tell<T>(T question) => process.StandardInput.WriteLine(JsonSerializer.Serialize(question));

    private ChildReply ReadReply()
    {
        var line = process.StandardOutput.ReadLine()
            ?? throw new BackendException($"The backend ended unexpectedly. {RecentLog}");
        var reply = JsonSerializer.Deserialize<ChildReply>(line)!;
        return reply.Error is null ? reply : throw new BackendException(reply.Error);
    }

    private void ReadLog(object? stream)
    {
        using var reader = (StreamReader)stream!;
        while (reader.ReadLine() is { } line)
        {
            log.Enqueue(line);
            if (log.Count > KeptLogLines)
            {
                log.TryDequeue(out _);
            }

            Logged?.Invoke(line);
        }
    }
}
