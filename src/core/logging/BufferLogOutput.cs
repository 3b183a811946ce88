namespace Game.Logging;

/// <summary>Keeps log entries in memory.</summary>
public class BufferLogOutput : ILog
{
    private readonly Lock gate = new();
    private readonly List<LogMsg> messages = new(25);
    private ILog? successor;

    /// <summary>A copy of the entries so far, oldest first.</summary>
    public List<LogMsg> Messages
    {
        get
        {
            lock (gate)
            {
                return [.. messages];
            }
        }
    }

    public void Log(LogMsg message)
    {
        lock (gate)
        {
            if (successor is null)
            {
                messages.Add(message);
            }
            else
            {
                successor.Log(message);
            }
        }
    }

    /// <summary>Replays the entries, then forwards those of threads that still hold this buffer.</summary>
    internal void HandOver(ILog log)
    {
        lock (gate)
        {
            successor = log;
            messages.ForEach(log.Log);
            messages.Clear();
        }
    }
}
