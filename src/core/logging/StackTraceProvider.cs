using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Game.Logging;

/// <summary>Decides which log entries carry a stack trace.</summary>
public interface IStackTraceProvider
{
    string? GetStackTrace(LogSeverity severity);
}

/// <summary>Captures the stack, the costliest part of an entry, only from a given severity up.</summary>
public class StackTraceProvider(LogSeverity minimumSeverity) : IStackTraceProvider
{
    // This method and the entry's constructor.
    private const int OwnFrames = 2;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public string? GetStackTrace(LogSeverity severity) =>
        severity < minimumSeverity ? null : new StackTrace(OwnFrames, fNeedFileInfo: true).ToString();
}
