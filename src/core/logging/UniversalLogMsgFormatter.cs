using System.Globalization;
using System.Text;

namespace Game.Logging;

/// <summary>Turns a log entry into text.</summary>
public interface ILogMsgFormatter
{
    string FormatMessage(LogMsg message);
}

/// <summary>Writes an entry as one line, with its exceptions and its stack trace on the lines below.</summary>
public class UniversalLogMsgFormatter(UniversalLogMsgFormatter.Settings settings) : ILogMsgFormatter
{
    [ThreadStatic]
    private static StringBuilder? threadBuilder;

    public string FormatMessage(LogMsg message)
    {
        var text = (threadBuilder ??= new StringBuilder()).Clear();
        if (settings.PrintTimestamp)
        {
            text.Append(message.TimeStamp.ToString(settings.TimestampFormat, CultureInfo.CurrentCulture));
        }

        if (settings.PrintThreadId)
        {
            Separate(text, ' ').Append('<').Append(message.ThreadId).Append('>');
        }

        if (settings.PrintSeverity)
        {
            Separate(text, ' ').Append(message.Severity.GetDisplayText()).Append(':');
        }

        if (settings.PrintTag && !string.IsNullOrEmpty(message.Tag.Name))
        {
            Separate(text, ' ').Append('[').Append(message.Tag.Name).Append(']');
        }

        if (!string.IsNullOrEmpty(message.Message))
        {
            Separate(text, ' ').Append(message.Message);
        }

        if (message.Exception is { } exception)
        {
            AppendException(text, "Top Level Exception: ", exception);
        }

        if (settings.PrintStackTrace && !string.IsNullOrEmpty(message.StackTrace))
        {
            Separate(text, '\n').Append("Log stack trace:\n").Append(message.StackTrace);
        }

        return text.ToString();
    }

    private void AppendException(StringBuilder text, string heading, Exception exception)
    {
        Separate(text, '\n').Append(heading).Append(exception.Message).Append('\n');
        text.Append(exception.StackTrace is { Length: > 0 } trace
            ? "Exception Stack trace:\n" + trace
            : "<Exception does not have a stack trace.>");
        if (settings.PrintInnexExceptions && exception.InnerException is { } inner)
        {
            AppendException(text, "Inner Exception: ", inner);
        }
    }

    private static StringBuilder Separate(StringBuilder text, char separator) =>
        text.Length > 0 ? text.Append(separator) : text;

    /// <summary>Which parts of an entry are written.</summary>
    public readonly record struct Settings(
        bool PrintTimestamp,
        string TimestampFormat,
        bool PrintThreadId,
        bool PrintSeverity,
        bool PrintTag,
        bool PrintInnexExceptions,
        bool PrintStackTrace);
}
