/*
 * Keeps the settings in a dictionary that one lock guards, and stores it as a JSON object in the
 * folder given to Open. Open must come first, since it replaces whatever is in memory. Getters
 * read memory alone; a change marks the values as unsaved and starts a timer, whose Save writes
 * the whole dictionary. Close saves at once and forgets the path, so later changes stay in memory.
 */
namespace Skidova.Engine;

/// <summary>Small settings kept on this device. Thread-safe; written shortly after a change, and at quit.</summary>
public static class Preferences
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(500);
    private static readonly Lock Gate = new();
    private static readonly Timer Writer = new(static _ => Save());
    private static Dictionary<string, object?> values = [];
    private static string? file;
    private static bool changed;

    public static bool HasKey(string key) => Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key) is double number ? (int)number : fallback;

    /// <summary>
    /// A stored 1e300 overflows to infinity as a float, and so gives the fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>
    /// Stored as double because that is what Json.Parse yields and GetInt tests for; a boxed int
    /// would read as the fallback.
    /// </summary>
    public static void SetInt(string key, int value) => Change(() => values[key] = (double)value);

    public static void SetFloat(string key, float value) => Change(() => values[key] = (double)value);

    public static void SetString(string key, string value) => Change(() => values[key] = value);

    public static void DeleteKey(string key) => Change(() => values.Remove(key));

    public static void DeleteAll() => Change(static () => values.Clear());

    public static void Save()
    {
        lock (Gate)
        {
            try
            {
                if (changed && file is not null)
                {
                    AtomicFile.WriteText(file, Json.Write(values));
                    // Reached only when the write succeeded, so after a failure a later Save still
                    // has something to write.
                    changed = false;
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineConsole.Warning($"Cannot save the preferences: {exception.Message}");
            }
        }
    }

    internal static void Open(string folder)
    {
        lock (Gate)
        {
            (file, values, changed) = (Path.Combine(folder, "preferences.json"), [], false);
            if (!File.Exists(file))
            {
                return;
            }

            try
            {
                if (Json.Parse(File.ReadAllText(file)) is Dictionary<string, object?> stored)
                {
                    values = stored;
                    return;
                }

                // Valid JSON that is not an object, such as [], also ends here; the values stay
                // empty.
                File.Move(file, file + ".damaged", overwrite: true);
                EngineConsole.Warning("The preferences were damaged and have been set aside.");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The game starts with its defaults rather than not at all.
                EngineConsole.Warning($"Cannot read the preferences: {exception.Message}");
            }
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            // Save takes the same lock again, which its owning thread may do.
            Save();
            file = null;
        }
    }

    private static object? Get(string key)
    {
        lock (Gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private static void Change(Action change)
    {
        lock (Gate)
        {
            change();
            // Only the first unsaved change starts the timer: changes at 0 and 400 ms share the
            // write at about 500 ms, and steady changes cannot postpone it.
            if (!changed)
            {
                changed = true;
                Writer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
            }
        }
    }
}
