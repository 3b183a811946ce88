namespace Skidova.Core;

/// <summary>The calls that write to a log. A message is a composite format only when arguments follow it.</summary>
public static class LogExtension
{
    public static void Log(
        this ILog log, LogSeverity severity, LogTag tag, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(severity, tag, message, arguments));

    public static void LogInfo(this ILog log, LogTag tag, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(LogSeverity.Info, tag, message, arguments));

    public static void LogInfo(this ILog log, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, message, arguments));

    public static void LogWarning(this ILog log, LogTag tag, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(LogSeverity.Warning, tag, message, arguments));

    public static void LogWarning(this ILog log, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(LogSeverity.Warning, LogTagFactory.NoTag, message, arguments));

    public static void LogError(this ILog log, LogTag tag, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(LogSeverity.Error, tag, message, arguments));

    public static void LogError(this ILog log, string? message, params ReadOnlySpan<object?> arguments) =>
        log.Log(new LogMsg(LogSeverity.Error, LogTagFactory.NoTag, message, arguments));

    /// <summary>Logs an error that carries an exception.</summary>
    public static void Log(this ILog log, LogTag tag, Exception? exception, string? message) =>
        log.Log(new LogMsg(tag, exception, message));

    /// <summary>Logs an untagged error that carries an exception.</summary>
    public static void Log(this ILog log, Exception? exception, string? message) =>
        log.Log(new LogMsg(LogTagFactory.NoTag, exception, message));
}
