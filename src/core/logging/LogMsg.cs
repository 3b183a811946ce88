using System.Globalization;
using System.Runtime.CompilerServices;

namespace Skidova.Core;

/// <summary>One log entry, stamped on the thread that made it.</summary>
public readonly record struct LogMsg
{
    // Never inlined, because the stack trace leaves out a fixed number of frames.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public LogMsg(LogSeverity severity, LogTag tag, string? message, params ReadOnlySpan<object?> arguments)
    {
        Severity = severity;
        Tag = tag;
        Message = arguments.IsEmpty ? message : string.Format(CultureInfo.InvariantCulture, message!, arguments);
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
