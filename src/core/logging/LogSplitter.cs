using Skidova.Core;

namespace Game.Logging;

/// <summary>Passes each entry to several outputs, in the order in which they were added.</summary>
public sealed class LogSplitter : ILog
{
    private volatile ILog[] loggers = [];

    public void AddLogger(ILog logger)
    {
        Check.ArgumentNotNull(logger);
        if (!loggers.Contains(logger))
        {
            loggers = [.. loggers, logger];
        }
    }

    public void Log(LogMsg message)
    {
        foreach (var logger in loggers)
        {
            logger.Log(message);
        }
    }
}
