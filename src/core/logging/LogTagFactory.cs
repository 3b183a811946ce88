namespace Game.Logging;

/// <summary>Gives each source of log entries one tag for the life of the process.</summary>
public static class LogTagFactory
{
    private static readonly Dictionary<string, LogTag> Tags = [];

    public static LogTag NoTag { get; } = CreateTag("");

    public static LogTag CreateTag(string name)
    {
        lock (Tags)
        {
            if (!Tags.TryGetValue(name, out var tag))
            {
                tag = new LogTag(name, (ushort)Tags.Count);
                Tags.Add(name, tag);
            }

            return tag;
        }
    }
}
