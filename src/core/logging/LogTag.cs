namespace Game.Logging;

/// <summary>The source of a log entry: a class name, and the number that stands for it in log files.</summary>
public readonly record struct LogTag(string Name, ushort Id);
