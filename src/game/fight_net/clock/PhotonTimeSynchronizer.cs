/*
 * Checks the client at once and then at every interval, asking for a fresh timestamp after each
 * failed check, until a positive time and a joined room coincide.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Polls until the room client is in a room and knows the server time.</summary>
public sealed class PhotonTimeSynchronizer(RoomClient client, EngineEvents engineEvents, float checkDelay)
{
    private readonly FrameTimer delayedConnectionTimer = new(engineEvents);

    public event Action<double>? TimeFetched;

    public void FetchPhotonTime()
    {
        // Started before the first check, so that an immediate success can stop it; in the other
        // order the timer would keep running after the time was fetched.
        delayedConnectionTimer.FireEach(checkDelay, WaitForPhotonTimeSync);
        WaitForPhotonTimeSync();
    }

    public void Stop() => delayedConnectionTimer.Stop();

    private void WaitForPhotonTimeSync()
    {
        var time = client.ServerTime;
        if (time <= 0 || !client.InRoom)
        {
            client.FetchServerTimestamp();
            return;
        }

        Stop();
        TimeFetched?.Invoke(time);
    }
}
