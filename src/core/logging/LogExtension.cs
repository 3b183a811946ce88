/*
 * Builds a LogMsg from the severity, tag, message and arguments of a call and passes it to the
 * log's own Log method on the calling thread. Nothing is filtered here, so every call builds its
 * entry. The forms without a tag use LogTagFactory.NoTag. Calls on an ILog resolve across this
 * class and LogExtensionForms together, so a signature must stand in only one of the two, or calls
 * to it become ambiguous.
 */
namespace Game.Logging;

/// <summary>
/// The calls that write to a log. A message is a composite format only when arguments follow it, so braces in a
/// message without arguments stay as written. Each argument is one value, also an array or a literal null. The other
/// argument counts are in <see cref="LogExtensionForms"/>.
/// </summary>
public static class LogExtension
{
    /// <summary>
    /// The inner call has a single LogMsg argument and so binds to ILog.Log, not back to one of
    /// these extensions.
    /// </summary>
    public static void Log(this ILog log, LogSeverity severity, LogTag tag, string? message) =>
        log.Log(new LogMsg(severity, tag, message));

    /// <summary>
    /// The parameter is a plain object and not a params array, so an array passed here is arg0 as a
    /// whole: with an int[] of 3 items, {0} stands for the array and there is no {1}.
    /// </summary>
    public static void Log(this ILog log, LogSeverity severity, LogTag tag, string? message, object? arg0) =>
        log.Log(new LogMsg(severity, tag, message, arg0));

    public static void Log(
        this ILog log, LogSeverity severity, LogTag tag, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(severity, tag, message, arg0, arg1));

    public static void Log(
        this ILog log, LogSeverity severity, LogTag tag, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(severity, tag, message, arg0, arg1, arg2));

    public static void LogInfo(this ILog log, LogTag tag, string? message) =>
        log.Log(new LogMsg(LogSeverity.Info, tag, message));

    public static void LogInfo(this ILog log, LogTag tag, string? message, object? arg0) =>
        log.Log(new LogMsg(LogSeverity.Info, tag, message, arg0));

    /// <summary>
    /// For example, "Loaded {0} of {1}" with 3 and 5 reads "Loaded 3 of 5".
    /// </summary>
    public static void LogInfo(this ILog log, LogTag tag, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(LogSeverity.Info, tag, message, arg0, arg1));

    public static void LogInfo(this ILog log, LogTag tag, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(LogSeverity.Info, tag, message, arg0, arg1, arg2));

    public static void LogInfo(this ILog log, string? message) =>
        log.Log(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, message));

    public static void LogInfo(this ILog log, string? message, object? arg0) =>
        log.Log(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, message, arg0));

    public static void LogWarning(this ILog log, LogTag tag, string? message) =>
        log.Log(new LogMsg(LogSeverity.Warning, tag, message));

    public static void LogWarning(this ILog log, LogTag tag, string? message, object? arg0) =>
        log.Log(new LogMsg(LogSeverity.Warning, tag, message, arg0));

    /// <summary>
    /// A tagged warning with two arguments resolves to LogExtensionForms, since this class has the
    /// forms with none, one and three.
    /// </summary>
    public static void LogWarning(
        this ILog log, LogTag tag, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(LogSeverity.Warning, tag, message, arg0, arg1, arg2));

    public static void LogWarning(this ILog log, string? message) =>
        log.Log(new LogMsg(LogSeverity.Warning, LogTagFactory.NoTag, message));

    public static void LogError(this ILog log, LogTag tag, string? message) =>
        log.Log(new LogMsg(LogSeverity.Error, tag, message));

    public static void LogError(this ILog log, string? message) =>
        log.Log(new LogMsg(LogSeverity.Error, LogTagFactory.NoTag, message));

    /// <summary>
    /// An exception passed as arg0 is a value for the message. To attach it to the entry, call a
    /// Log form that takes the exception before the message.
    /// </summary>
    public static void LogError(this ILog log, string? message, object? arg0) =>
        log.Log(new LogMsg(LogSeverity.Error, LogTagFactory.NoTag, message, arg0));

    public static void LogError(this ILog log, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(LogSeverity.Error, LogTagFactory.NoTag, message, arg0, arg1, arg2));

    /// <summary>Logs an error that carries an exception.</summary>
    public static void Log(this ILog log, LogTag tag, Exception? exception, string? message) =>
        log.Log(new LogMsg(tag, exception, message));

    /// <summary>Logs an untagged error that carries an exception.</summary>
    public static void Log(this ILog log, Exception? exception, string? message) =>
        log.Log(new LogMsg(LogTagFactory.NoTag, exception, message));
}
