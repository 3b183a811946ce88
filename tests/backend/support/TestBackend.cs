using Microsoft.Data.Sqlite;
using Skidova.Backend;

namespace Skidova.Testing;

/// <summary>
/// A real backend in a child process, on a free port and with a folder of its own. An error in its log fails the test
/// that disposes it.
/// </summary>
public sealed class TestBackend : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <param name="configure">Changes any other option.</param>
    public TestBackend(
        bool developer = false, string? flavour = "test", Func<BackendOptions, BackendOptions>? configure = null)
    {
        Midnight.WaitOut(within: TimeSpan.FromMinutes(2));
        var options = new BackendOptions { DataFolder = folder.Path, Developer = developer, Flavour = flavour };
        Process = BackendProcess.Start(configure?.Invoke(options) ?? options);
    }

    public BackendProcess Process { get; private set; }

    public BackendOptions Options => Process.Options;

    public int Port => Process.Port;

    public string EntryPointUrl => Process.EntryPointUrl;

    public string DataFolder => Options.DataFolder;

    /// <summary>Returns the new account's login data.</summary>
    public string CreateAccount(AccountRecipe? recipe = null) =>
        Process.CreateAccount(recipe ?? new AccountRecipe { TutorialsDone = true });

    /// <summary>Kills the backend, unless it is dead, and starts it again on the same port and folder.</summary>
    public void Restart()
    {
        Process.Kill();
        Process.Dispose();
        Process = BackendProcess.Start(Options with { Port = Port });
    }

    /// <summary>Freezes the backend while the action runs, so that requests go unanswered.</summary>
    public void Stall(Action meanwhile)
    {
        Signal("-STOP");
        try
        {
            meanwhile();
        }
        finally
        {
            Signal("-CONT");
        }

        void Signal(string signal)
        {
            using var kill = System.Diagnostics.Process.Start("sh", ["-c", $"kill {signal} {Process.ProcessId}"]);
            kill.WaitForExit();
        }
    }

    /// <summary>Makes every account's quests and challenges overdue.</summary>
    public void EndTheDay() => EditAccounts("$.Daily.DueDate", "1");

    /// <summary>Writes one value into every stored account, behind the backend's back.</summary>
    public void EditAccounts(string path, string json)
    {
        using var database = new SqliteConnection($"Data Source={DataFolder}/accounts.db;Pooling=False");
        database.Open();
        using var edit = new SqliteCommand("UPDATE accounts SET document = json_set(document, $1, json($2))", database);
        edit.Parameters.AddWithValue("$1", path);
        edit.Parameters.AddWithValue("$2", json);
        edit.ExecuteNonQuery();
    }

    public void Dispose()
    {
        Process.Dispose();
        folder.Dispose();
        Assert.False(Process.RecentLog.Contains("Error: "), $"The backend logged an error:\n{Process.RecentLog}");
    }
}
