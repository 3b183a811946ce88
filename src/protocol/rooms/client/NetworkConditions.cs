namespace Skidova.Protocol.Rooms;

/// <summary>A simulated bad network. The values may be changed while a connection runs through it.</summary>
public sealed class NetworkConditions
{
    /// <summary>The share of datagrams lost in each direction; 100 pulls the cable.</summary>
    public int LossPercent { get; set; }

    /// <summary>Milliseconds added to a round trip, half in each direction.</summary>
    public int LagMs { get; set; }
}
