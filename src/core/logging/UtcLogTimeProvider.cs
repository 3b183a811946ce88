namespace Skidova.Core;

/// <summary>The clock that stamps log entries.</summary>
public interface ITimeProvider
{
    DateTime GetTime();
}

/// <summary>Stamps log entries in UTC.</summary>
public sealed class UtcLogTimeProvider : ITimeProvider
{
    public DateTime GetTime() => DateTime.UtcNow;
}
