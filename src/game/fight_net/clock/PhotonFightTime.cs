/*
 * Answers with the room's server time whenever the client has one, and otherwise with the last
 * known time plus what a stopwatch has measured since. SyncTime leaves the waiting to the
 * synchronizer, whose result sets the base time and is passed on through TimeSynced.
 */
using System.Diagnostics;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>The room's server time, carried on with a stopwatch while the client does not know it.</summary>
public sealed class PhotonFightTime(RoomClient client, EngineEvents engineEvents, ILog? logger) : IFightTime
{
    private const float TimeSyncCheckDelay = 0.1f;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonTimeSynchronizer));

    private readonly Stopwatch stopwatch = new();
    private readonly PhotonTimeSynchronizer timeSynchronizer = new(client, engineEvents, TimeSyncCheckDelay);
    private double initialTime;

    public event Action<double>? TimeSynced;

    public bool IsSynced { get; private set; }

    public double GetTime()
    {
        var serverTime = client.ServerTime;
        // A time of zero or less counts as unknown. Each good reading also becomes the new base
        // for the fallback.
        if (serverTime > 0)
        {
            CarryOnFrom(serverTime);
            return serverTime;
        }

        // With a base of 120.0 and 250 ms on the stopwatch this gives 120.25; before any time is
        // known it gives 0.
        return initialTime + (stopwatch.ElapsedMilliseconds / 1000.0);
    }

    public void SyncTime()
    {
        logger?.LogInfo(Tag, "Time synchronization requested.");
        // Subscribed before the fetch, because the answer can come inside that call.
        timeSynchronizer.TimeFetched += OnTimeSynchronized;
        timeSynchronizer.FetchPhotonTime();
    }

    public void Shutdown()
    {
        stopwatch.Stop();
        timeSynchronizer.Stop();
    }

    private void OnTimeSynchronized(double time)
    {
        timeSynchronizer.TimeFetched -= OnTimeSynchronized;
        IsSynced = true;
        CarryOnFrom(time);
        logger?.LogInfo(Tag, "Time synchronized: {0}.", time);
        TimeSynced?.Invoke(time);
    }

    private void CarryOnFrom(double time)
    {
        initialTime = time;
        stopwatch.Restart();
    }
}
