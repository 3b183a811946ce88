namespace Game.Logging;

/// <summary>
/// The further forms of the calls that write to a log: the argument counts and tags that the core set of
/// <see cref="LogExtension"/> does not have, with the same rules for filling the message. More than three arguments
/// take the forms with a list of further arguments, and <see cref="LogWithArguments"/> passes a list on as the
/// arguments themselves.
/// </summary>
public static class LogExtensionForms
{
    public static void Log(
        this ILog log,
        LogSeverity severity,
        LogTag tag,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(severity, tag, message, Further(arg0, arg1, arg2, arg3, more)));

    public static void LogInfo(
        this ILog log,
        LogTag tag,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(LogSeverity.Info, tag, message, Further(arg0, arg1, arg2, arg3, more)));

    public static void LogInfo(this ILog log, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, message, arg0, arg1));

    public static void LogInfo(this ILog log, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, message, arg0, arg1, arg2));

    public static void LogInfo(
        this ILog log,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, message, Further(arg0, arg1, arg2, arg3, more)));

    public static void LogWarning(this ILog log, LogTag tag, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(LogSeverity.Warning, tag, message, arg0, arg1));

    public static void LogWarning(
        this ILog log,
        LogTag tag,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(LogSeverity.Warning, tag, message, Further(arg0, arg1, arg2, arg3, more)));

    public static void LogWarning(this ILog log, string? message, object? arg0) =>
        log.Log(new LogMsg(LogSeverity.Warning, LogTagFactory.NoTag, message, arg0));

    public static void LogWarning(this ILog log, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(LogSeverity.Warning, LogTagFactory.NoTag, message, arg0, arg1));

    public static void LogWarning(this ILog log, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(LogSeverity.Warning, LogTagFactory.NoTag, message, arg0, arg1, arg2));

    public static void LogWarning(
        this ILog log,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(LogSeverity.Warning, LogTagFactory.NoTag, message, Further(arg0, arg1, arg2, arg3, more)));

    public static void LogError(this ILog log, LogTag tag, string? message, object? arg0) =>
        log.Log(new LogMsg(LogSeverity.Error, tag, message, arg0));

    public static void LogError(this ILog log, LogTag tag, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(LogSeverity.Error, tag, message, arg0, arg1));

    public static void LogError(this ILog log, LogTag tag, string? message, object? arg0, object? arg1, object? arg2) =>
        log.Log(new LogMsg(LogSeverity.Error, tag, message, arg0, arg1, arg2));

    public static void LogError(
        this ILog log,
        LogTag tag,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(LogSeverity.Error, tag, message, Further(arg0, arg1, arg2, arg3, more)));

    public static void LogError(this ILog log, string? message, object? arg0, object? arg1) =>
        log.Log(new LogMsg(LogSeverity.Error, LogTagFactory.NoTag, message, arg0, arg1));

    public static void LogError(
        this ILog log,
        string? message,
        object? arg0,
        object? arg1,
        object? arg2,
        object? arg3,
        params object?[]? more) =>
        log.Log(new LogMsg(LogSeverity.Error, LogTagFactory.NoTag, message, Further(arg0, arg1, arg2, arg3, more)));

    /// <summary>Fills the message with the items of a list, as the calls above do with their arguments.</summary>
    /// <remarks>For code that passes its own arguments on. A missing list is one null argument.</remarks>
    public static void LogWithArguments(
        this ILog log, LogSeverity severity, LogTag tag, string? message, object?[]? arguments) =>
        log.Log(new LogMsg(severity, tag, message, arguments ?? [null]));

    // A literal null in the place of further arguments is one more null argument.
    private static object?[] Further(object? arg0, object? arg1, object? arg2, object? arg3, object?[]? more) =>
        [arg0, arg1, arg2, arg3, .. more ?? [null]];
}
