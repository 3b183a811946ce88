/*
 * Turns each log entry into text with the given formatter and writes it to the console method that
 * matches its severity. An entry of any other severity is formatted but not written.
 */
using Skidova.Core;

namespace Game.Logging;

/// <summary>Writes log entries to the engine's console.</summary>
public sealed class EngineLogOutput : ILog
{
    private readonly ILogMsgFormatter messageFormatter;

    public EngineLogOutput(ILogMsgFormatter messageFormatter)
    {
        Check.ArgumentNotNull(messageFormatter);
        this.messageFormatter = messageFormatter;
    }

    /// <summary>
    /// Timestamps are printed everywhere but in the editor; the platform is read once, when the
    /// type is initialized.
    /// </summary>
    public static ILogMsgFormatter DefaultFormatter { get; } = new UniversalLogMsgFormatter(new(
        PrintTimestamp: Device.Platform != DevicePlatform.Editor,
        TimestampFormat: "",
        PrintThreadId: true,
        PrintSeverity: false,
        PrintTag: true,
        PrintInnexExceptions: true,
        PrintStackTrace: true));

    public void Log(LogMsg message)
    {
        var text = messageFormatter.FormatMessage(message);
        switch (message.Severity)
        {
            case LogSeverity.Info:
                EngineConsole.Info(text);
                break;
            case LogSeverity.Warning:
                EngineConsole.Warning(text);
                break;
            case LogSeverity.Error:
                EngineConsole.Error(text);
                // The exception follows the text as a console call of its own. Info and warning
                // entries hand over their text alone.
                if (message.Exception is { } exception)
                {
                    EngineConsole.Exception(exception);
                }

                break;
        }
    }
}
