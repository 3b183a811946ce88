namespace Skidova.Backend;

/// <summary>The backend's log: warnings and errors, on the standard error stream.</summary>
internal sealed class ErrorStreamLog : ILog
{
    public void Log(LogMsg message)
    {
        if (message.Severity != LogSeverity.Info)
        {
            Console.Error.WriteLine($"{message.Severity}: {message.Message} {message.Exception}".TrimEnd());
        }
    }
}
