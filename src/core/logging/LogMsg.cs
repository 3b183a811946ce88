using System.Globalization;
using System.Runtime.CompilerServices;

namespace Game.Logging;

/// <summary>One log entry, stamped on the thread that made it.</summary>
public readonly record struct LogMsg
{
    // Never inlined, and none calls another, because the stack trace leaves out a fixed number of frames.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public LogMsg(LogSeverity severity, LogTag tag, string? message)
    {
        Severity = severity;
        Tag = tag;
        Message = message;
        StackTrace = Log.StackTrace.GetStackTrace(severity);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public LogMsg(LogSeverity severity, LogTag tag, string? message, object? arg0)
    {
        Severity = severity;
        Tag = tag;
        Message = string.Format(CultureInfo.InvariantCulture, message!, arg0);
        StackTrace = Log.StackTrace.GetStackTrace(severity);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public LogMsg(LogSeverity severity, LogTag tag, string? message, object? arg0, object? arg1)
    {
        Severity = severity;
        Tag = tag;
        Message = string.Format(CultureInfo.InvariantCulture, message!, arg0, arg1);
        StackTrace = Log.StackTrace.GetStackTrace(severity);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public LogMsg(LogSeverity severity, LogTag tag, string? message, object? arg0, object? arg1, object? arg2)
    {
        Severity = severity;
        Tag = tag;
        Message = string.Format(CultureInfo.InvariantCulture, message!, arg0, arg1, arg2);
        StackTrace = Log.StackTrace.GetStackTrace(severity);
    }

    /// <summary>For more than three arguments, or a list passed on. An empty list leaves the message as written.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal LogMsg(LogSeverity severity, LogTag tag, string? message, object?[] arguments)
    {
        Severity = severity;
        Tag = tag;
        Message = arguments.Length == 0
            ? message
            : string.Format(CultureInfo.InvariantCulture, message!, arguments);
        StackTrace = Log.StackTrace.GetStackTrace(severity);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public LogMsg(LogTag tag, Exception? exception, string? message)
    {
        Severity = LogSeverity.Error;
        Tag = tag;
        Message = message;
        Exception = exception;
        StackTrace = Log.StackTrace.GetStackTrace(Severity);
    }

    public DateTime TimeStamp { get; init; } = Log.Time.GetTime();

    public LogSeverity Severity { get; }

    public LogTag Tag { get; }

    public string? Message { get; }

    public Exception? Exception { get; }

    public int ThreadId { get; init; } = Environment.CurrentManagedThreadId;

    /// <summary>Where the entry was made; errors only.</summary>
    public string? StackTrace { get; }
}
