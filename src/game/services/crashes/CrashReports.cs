using System.Collections.Concurrent;

namespace Skidova.Game.Services;

/// <summary>The desktop's crash reporting: an exception that ends the process leaves a file in "crashes".</summary>
public static class CrashReports
{
    public const string CurrentStateKey = "current_state";

    private static readonly ConcurrentDictionary<string, string> Keys = new();
    private static volatile string userIdentifier = "";

    /// <summary>Begins watching the process. Calling it again changes nothing.</summary>
    public static void Start()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    public static void SetUserIdentifier(string identifier) => userIdentifier = identifier;

    public static void SetKeyValue(string key, string value) => Keys[key] = value;

    /// <summary>Ends the process. The throw has a thread of its own, as the main loop survives exceptions.</summary>
    public static void Crash() => new Thread(static () => throw new InvalidOperationException("Forced crash.")).Start();

    public static void Write(Exception exception) => ServiceFiles.Try(() =>
    {
        var folder = Directory.CreateDirectory(ServiceFiles.PathOf("crashes")).FullName;
        string[] lines =
        [
            $"version: {Device.ApplicationVersion}",
            $"user: {userIdentifier}",
            .. Keys.Select(pair => $"{pair.Key}: {pair.Value}").Order(StringComparer.Ordinal),
            "",
            $"{exception}\n",
        ];
        var name = FormattableString.Invariant($"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.txt");
        AtomicFile.WriteText(Path.Combine(folder, name), string.Join('\n', lines));
    });

    private static void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
        {
            Write(exception);
        }
    }
}
