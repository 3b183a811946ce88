namespace Game.Logging;

/// <summary>The clock that stamps log entries.</summary>
public interface ITimeProvider
{
    DateTime GetTime();
}

/// <summary>Stamps log entries in UTC.</summary>
public class UtcLogTimeProvider : ITimeProvider
{
    public DateTime GetTime() => DateTime.UtcNow;
}
