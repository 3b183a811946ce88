using System.Diagnostics;

namespace Skidova.Protocol.Rooms;

/// <summary>Estimates the service's time from the quickest of the request and reply pairs seen so far.</summary>
internal sealed class ServerClock
{
    private const int EagerSamples = 5;
    private const double EagerInterval = 0.1;
    private const double SettledInterval = 3;

    private double offset;
    private double bestRoundTrip = double.MaxValue;
    private double latest;
    private double nextRequest;
    private int samples;

    public static double LocalTime => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>Seconds of server time, or 0 while unknown. A better estimate never turns it back.</summary>
    public double Now => samples == 0 ? 0 : latest = Math.Max(latest, LocalTime + offset);

    public void RequestSoon() => nextRequest = 0;

    public RoomMessage.TimeRequest? TakeDueRequest()
    {
        var now = LocalTime;
        if (now < nextRequest)
        {
            return null;
        }

        nextRequest = now + (samples < EagerSamples ? EagerInterval : SettledInterval);
        return new RoomMessage.TimeRequest(now);
    }

    public void Add(RoomMessage.TimeReply reply, double arrivedAt)
    {
        var roundTrip = arrivedAt - reply.ClientTime;
        samples++;
        if (roundTrip < bestRoundTrip)
        {
            bestRoundTrip = roundTrip;
            offset = reply.ServerTime + (roundTrip / 2) - arrivedAt;
        }
    }
}
