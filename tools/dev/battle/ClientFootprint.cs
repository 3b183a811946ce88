using System.Diagnostics;
using Skidova.Core;

namespace Skidova.Dev;

/// <summary>The managed heap, the threads and the bus subscriptions of a client, measured between matches.</summary>
internal sealed record ClientFootprint(int HeapMb, int Threads, int Subscriptions)
{
    public static ClientFootprint Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new ClientFootprint(
            (int)(heap / (1024 * 1024)), process.Threads.Count, EventsManager.Instance.SubscriberCount);
    }

    public string Describe() => $"heap {HeapMb} MB, {Threads} threads, {Subscriptions} subscriptions";
}
