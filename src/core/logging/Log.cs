using Skidova.Core;

namespace Game.Logging;

/// <summary>The process-wide log. Entries wait in memory until the real outputs are installed.</summary>
public static class Log
{
    private static BufferLogOutput? logBuffer = new();
    private static volatile ILog current = logBuffer;

    public static ITimeProvider Time { get; } = new UtcLogTimeProvider();

    public static IStackTraceProvider StackTrace { get; } = new StackTraceProvider(LogSeverity.Error);

    public static ILog Default => current;

    /// <summary>The first call also replays everything that was logged before it.</summary>
    public static void SetDefault(ILog log)
    {
        Check.ArgumentNotNull(log);
        Interlocked.Exchange(ref logBuffer, null)?.HandOver(log);
        current = log;
    }
}
