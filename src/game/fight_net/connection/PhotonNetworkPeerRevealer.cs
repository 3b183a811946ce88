namespace Skidova.Game.FightNet;

/// <summary>Values of the room client's connection that the transport reads or tunes directly.</summary>
public static class PhotonNetworkPeerRevealer
{
    /// <summary>Milliseconds; 0 while there is no link.</summary>
    public static int RoundTripTime => FightRooms.Client.RoundTripTime;

    public static string GameServerAddress => FightRooms.Client.ServerAddress;

    /// <summary>Milliseconds.</summary>
    public static int DisconnectTimeout
    {
        get => FightRooms.Client.Settings.DisconnectTimeout;
        set => FightRooms.Client.Settings.DisconnectTimeout = value;
    }

    /// <summary>Bytes.</summary>
    public static int MaximumTransferUnit
    {
        get => FightRooms.Client.Settings.MaximumTransferUnit;
        set => FightRooms.Client.Settings.MaximumTransferUnit = value;
    }
}
