using System.Text.Json;

namespace Skidova.Backend;

/// <summary>Appends analytics events to a file, one a line. A full file replaces the one before it.</summary>
internal sealed class AnalyticsJournal(string file)
{
    private const long MaxFileSize = 8 * 1024 * 1024;

    private readonly Lock gate = new();

    public void Append(JsonElement analyticsEvent)
    {
        // Written anew rather than as it came, so that it takes exactly one line.
        var line = JsonSerializer.Serialize(analyticsEvent);
        lock (gate)
        {
            if (new FileInfo(file) is { Exists: true, Length: >= MaxFileSize })
            {
                File.Move(file, file + ".old", overwrite: true);
            }

            File.AppendAllText(file, line + '\n');
        }
    }
}
