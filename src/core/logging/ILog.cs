namespace Game.Logging;

/// <summary>Takes log entries, from any thread. Callers use the methods of <see cref="LogExtension"/>.</summary>
public interface ILog
{
    void Log(LogMsg message);
}
