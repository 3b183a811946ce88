/*
 * Makes a copy of a source when it is first asked for and keeps it while it stays in use. Each
 * lookup marks its source as used, and EndFrame, called once a frame, now and then disposes the
 * copies without a mark.
 */
namespace Skidova.Desktop;

/// <summary>The graphics card's copies of things in memory. Those no longer asked for are released.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 1200;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];
    private int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
            {
                copies[source] = copy = upload(source);
            }

            used.Add(source);
            return copy;
        }
    }

    public void EndFrame()
    {
        // A copy last used just after one sweep survives the next and goes at the one after, so it
        // lingers for 1200 to 2400 frames.
        if (++frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source))
            {
                copy.Dispose();
                // Dictionary allows removal during enumeration on modern .NET; adding would not
                // be.
                copies.Remove(source);
            }
        }

        used.Clear();
    }
}
