namespace Skidova.Protocol.Link;

/// <summary>
/// The bytes that a group of links may hold unsent between them. Each may hold its share of the total, divided among
/// the links that are open, so that links which stop reading cannot together use up the memory. Thread-safe.
/// </summary>
public sealed class SendAllowance(long totalBytes, long maxShareBytes)
{
    private int links;

    /// <summary>What one link may hold now.</summary>
    public long Share => Math.Min(maxShareBytes, totalBytes / Math.Max(1, Volatile.Read(ref links)));

    internal void Join() => Interlocked.Increment(ref links);

    internal void Leave() => Interlocked.Decrement(ref links);
}
