namespace Skidova.Protocol.Rooms;

/// <summary>Where a room client connects and how patient it is. A change takes effect at the next connect.</summary>
public sealed class RoomClientSettings
{
    public string Host { get; set; } = "127.0.0.1";

    /// <summary>The service's UDP port.</summary>
    public int Port { get; set; }

    /// <summary>Milliseconds of silence after which the connection counts as lost.</summary>
    public int DisconnectTimeout { get; set; } = 10_000;

    public int MaximumTransferUnit { get; set; } = 1200;

    /// <summary>How often an unanswered connection request is repeated, half a second apart.</summary>
    public int MaxResends { get; set; } = 10;

    /// <summary>Resend a lost message after little more than one round trip, instead of two.</summary>
    public bool QuickResends { get; set; } = true;

    public bool CollectStatistics { get; set; } = true;

    /// <summary>Gets a line for each notice, when debugging.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>A bad network to put between this client and the service; none in real play.</summary>
    public NetworkConditions? Simulate { get; set; }
}
