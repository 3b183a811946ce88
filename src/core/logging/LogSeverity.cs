namespace Game.Logging;

/// <summary>How grave a log entry is. The numbers are stored in log files.</summary>
public enum LogSeverity
{
    Info = 1,
    Warning = 2,
    Error = 3,
}

/// <summary>Names severities for people.</summary>
public static class LogSeverityExtensions
{
    public static string GetDisplayText(this LogSeverity severity) =>
        Enum.IsDefined(severity) ? severity.ToString() : "Unknown";
}
