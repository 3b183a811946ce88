using System.Text.Json;

namespace Skidova.Backend;

/// <summary>Appends analytics events to a file, one a line. A full file replaces the one before it.</summary>
internal sealed class AnalyticsJournal(string file)
{
    private const long MaxFileSize = 8 * 1024 * 1024;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(AnalyticsJournal));

    private readonly Lock gate = new();
    private bool failing;

    /// <summary>False when the file cannot be written. Only the first of a run of such failures is logged.</summary>
    public bool Append(JsonElement analyticsEvent)
    {
        // Written anew rather than as it came, so that it takes exactly one line.
        var line = JsonSerializer.Serialize(analyticsEvent);
        lock (gate)
        {
            try
            {
                if (new FileInfo(file) is { Exists: true, Length: >= MaxFileSize })
                {
                    File.Move(file, file + ".old", overwrite: true);
                }

                File.AppendAllText(file, line + '\n');
                failing = false;
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                {
                    Log.Default.LogWarning(
                        Tag, "The analytics cannot be written to {0}, so events are refused: {1}", file, error.Message);
                }

                failing = true;
                return false;
            }
        }
    }
}
