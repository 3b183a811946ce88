namespace Skidova.Protocol.Rooms;

/// <summary>A client's views by id: collects the updates of its own and delivers the updates of the others.</summary>
public sealed class ViewRegistry
{
    /// <summary>Far more than two clients' clocks can differ by.</summary>
    private const int MaxLeadMs = 2000;

    private readonly OrderedDictionary<int, Entry> views = [];
    private readonly List<ViewUpdate> arrived = [];
    private readonly ViewStream stream = new();
    private readonly WireWriter batch = new();
    private double nextTick;

    public void Add(int viewId, IViewObserver observer) => views[viewId] = new Entry(observer);

    public void Remove(int viewId, IViewObserver observer)
    {
        if (views.TryGetValue(viewId, out var entry) && entry.Observer == observer)
        {
            views.Remove(viewId);
        }
    }

    /// <summary>Each room has its own clock, so stamps seen earlier say nothing about the next room.</summary>
    internal void Restart()
    {
        nextTick = 0;
        foreach (var entry in views.Values)
        {
            entry.NewestMs = 0;
        }
    }

    /// <summary>The batch to send; empty between send ticks and when no view had anything to say.</summary>
    internal ReadOnlySpan<byte> Collect(int localActor, double serverTime)
    {
        if (serverTime < nextTick)
        {
            return [];
        }

        // Ticks keep their rhythm across uneven frames, but a long frame is not made up for with a burst.
        var interval = RoomLimits.ViewInterval.TotalSeconds;
        nextTick = Math.Max(nextTick + interval, serverTime + (interval / 4));

        var nowMs = (int)(serverTime * 1000);
        ViewBatch.Begin(batch, nowMs);
        var headerLength = batch.Written.Length;
        for (var i = 0; i < views.Count; i++)
        {
            var (viewId, entry) = views.GetAt(i);
            if (viewId / RoomLimits.ViewIdsPerActor != localActor)
            {
                continue;
            }

            stream.BeginWriting();
            entry.Observer.OnSerializeView(stream, new ViewMessageInfo(serverTime));
            if (stream.Count > 0)
            {
                ViewBatch.Append(batch, nowMs, new ViewUpdate(viewId, nowMs, stream.Items));
            }
        }

        return batch.Written.Length > headerLength ? batch.Written : [];
    }

    internal void Deliver(ReadOnlySpan<byte> packet, double serverTime)
    {
        // One stamp from the far future would make every later update of its view look stale.
        var latestMs = (serverTime * 1000) + MaxLeadMs;
        ViewBatch.Read(packet, arrived);
        foreach (var update in arrived)
        {
            if (views.TryGetValue(update.ViewId, out var entry)
                && update.SentAtMs > entry.NewestMs
                && update.SentAtMs <= latestMs)
            {
                entry.NewestMs = update.SentAtMs;
                stream.BeginReading(update.Items);
                entry.Observer.OnSerializeView(stream, new ViewMessageInfo(update.SentAtMs / 1000.0));
            }
        }
    }

    private sealed class Entry(IViewObserver observer)
    {
        public IViewObserver Observer { get; } = observer;

        public int NewestMs { get; set; }
    }
}
