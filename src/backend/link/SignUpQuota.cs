using System.Diagnostics;
using System.Net;

namespace Skidova.Backend;

/// <summary>
/// How many new accounts each address may open: a burst, which a household or a test run may need, and then one in a
/// while, a pace that no person keeps up. Not thread-safe.
/// </summary>
internal sealed class SignUpQuota
{
    public const int Burst = 20;

    private const int MaxRemembered = 4096;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    // When each address will have its whole burst again, on the stopwatch's clock.
    private readonly Dictionary<IPAddress, TimeSpan> refilled = [];

    public bool TryTake(IPAddress address)
    {
        var now = Stopwatch.GetElapsedTime(0);
        if (refilled.Count >= MaxRemembered)
        {
            Forget(now);
        }

        var after = (refilled.TryGetValue(address, out var then) && then > now ? then : now) + Interval;
        if (after - now > Burst * Interval)
        {
            return false;
        }

        refilled[address] = after;
        return true;
    }

    private void Forget(TimeSpan now)
    {
        foreach (var (address, then) in refilled)
        {
            if (then <= now)
            {
                refilled.Remove(address);
            }
        }
    }
}
