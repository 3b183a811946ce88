using Skidova.Core;

namespace Skidova.Testing;

/// <summary>
/// Records what reaches the log or the engine's console, and fails the test at its end if an error among that was
/// not expected.
/// </summary>
public sealed class LogWatch : IDisposable
{
    public const string CutOffSave = "failed to save data";

    private readonly Lock gate = new();
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> allowed = [];
    private readonly HashSet<int> threadsAboutToRepeat = [];

    public LogWatch()
    {
        // In this order, so that what an earlier test left in the start-up buffer is not held against this one.
        Log.SetDefault(new EngineLogOutput(EngineLogOutput.DefaultFormatter));
        EngineConsole.Written += Record;
    }

    /// <summary>Every entry so far, of any severity, as the console shows it.</summary>
    public List<string> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. lines];
            }
        }
    }

    public bool Contains(string text) => Lines.Exists(line => line.Contains(text));

    /// <summary>Demands that errors with this text have been logged, and accepts those so far.</summary>
    public void AssertError(string text)
    {
        lock (gate)
        {
            var found = errors.RemoveAll(error => error.Contains(text)) > 0;
            Assert.True(found, $"No error says \"{text}\". The errors:\n{string.Join('\n', errors)}");
        }
    }

    /// <summary>Accepts errors with this text whenever they come, without demanding any.</summary>
    public void AllowError(string text)
    {
        lock (gate)
        {
            allowed.Add(text);
        }
    }

    /// <summary>Accepts the failure of a record's save that a reload or the shutdown cuts off.</summary>
    public void AllowCutOffSaves() => AllowError(CutOffSave);

    /// <summary>Accepts that analytics give up while the backend is away.</summary>
    public void AllowLostAnalytics() => AllowError("Error while sending data");

    public void Dispose()
    {
        EngineConsole.Written -= Record;
        lock (gate)
        {
            var unexpected = errors.FindAll(error => !allowed.Exists(error.Contains));
            errors.Clear();
            Assert.True(unexpected.Count == 0, $"Unexpected errors were logged:\n{string.Join("\n\n", unexpected)}");
        }
    }

    private void Record(ConsoleLevel level, string text)
    {
        lock (gate)
        {
            // A log entry with an exception reaches the console twice: as its line, then as the exception alone.
            if (threadsAboutToRepeat.Remove(Environment.CurrentManagedThreadId))
            {
                return;
            }

            lines.Add(text);
            if (level == ConsoleLevel.Error)
            {
                errors.Add(text);
                if (text.Contains("\nTop Level Exception: "))
                {
                    threadsAboutToRepeat.Add(Environment.CurrentManagedThreadId);
                }
            }
        }
    }
}
