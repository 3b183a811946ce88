/*
 * Carries the transport's tuning values from the content's PhotonSettings to the code that
 * connects, enters rooms and reconnects. From copies the content values, while FightId and
 * MaxPlayersInRoom stay 0 until something sets them.
 */
namespace Skidova.Game.FightNet;

/// <summary>The tuning of the fight transport, with the local player's seat once a match is known.</summary>
public sealed record PhotonNetworkSettings
{
    public CloudRegionCode Region { get; set; }

    public string GameVersion { get; set; } = "";

    /// <summary>Milliseconds.</summary>
    public double DisconnectTimeout { get; set; }

    /// <summary>
    /// PhotonReconnector waits this long before its first try and DelayBetweenReconnects before
    /// later ones, handing both unchanged to its FrameTimer.
    /// </summary>
    public float FirstReconnectDelay { get; set; }

    public float DelayBetweenReconnects { get; set; }

    /// <summary>
    /// Counts the tries of one reconnection; at 0 or below PhotonReconnector reports failure
    /// without making one.
    /// </summary>
    public int ReconnectTries { get; set; }

    /// <summary>
    /// SkidovaRoomOptions multiplies this and the next value by 1000 for the room's time-to-live
    /// options.
    /// </summary>
    public int EmptyRoomStaysAliveInSeconds { get; set; }

    public int DisconnectedPlayerStaysInRoomInSeconds { get; set; }

    public int MaximumTransferUnit { get; set; }

    public float BackgroundActiveTime { get; set; }

    public int MaxResendsBeforeDisconnect { get; set; }

    public int QuickResends { get; set; }

    public int FightId { get; set; }

    public int MaxPlayersInRoom { get; set; }

    public static PhotonNetworkSettings From(PhotonSettings content) => new()
    {
        Region = content.GetChosenRegion(),
        GameVersion = content.GameVersion,
        DisconnectTimeout = content.DisconnectTimeout,
        FirstReconnectDelay = content.FirstReconnectDelay,
        DelayBetweenReconnects = content.DelayBetweenReconnects,
        ReconnectTries = content.ReconnectTries,
        EmptyRoomStaysAliveInSeconds = content.EmptyRoomStaysAliveInSeconds,
        DisconnectedPlayerStaysInRoomInSeconds = content.DisconnectedPlayerStaysInRoomInSeconds,
        MaximumTransferUnit = content.MaximumTransferUnit,
        BackgroundActiveTime = content.BackgroundActiveTime,
        MaxResendsBeforeDisconnect = content.MaxResendsBeforeDisconnect,
        QuickResends = content.QuickResends,
    };
}
