/*
 * Wraps the background time-outs in one nested object, which SettingsData reads from the key
 * "networkManager".
 */
namespace Skidova.Content;

/// <summary>How long the connections outlast a trip to the background.</summary>
[KeyOrder("InactiveTimeouts")]
public sealed class NetworkSettings : SettingsSection
{
    /// <summary>
    /// Null until a load fills it. Its type is not a SettingsSection and has no Clear of its own,
    /// so it is dropped together with this section.
    /// </summary>
    public InactiveAppTimeouts InactiveTimeouts { get; set; } = null!;

    /// <summary>Time-outs in the background, in milliseconds.</summary>
    [KeyOrder(
        "AdvertismentShutdownNetworkTimeout", "MatchLeaveRoomTime", "MatchNetworkShutdownTime",
        "MatchmakingCancelTime", "MatchmakingNetworkShutdownTime", "MetaNetworkShutdownTime")]
    [CommonSerializable]
    public sealed class InactiveAppTimeouts
    {
        /// <summary>
        /// As with the other five, a whole number of milliseconds: one minute is written as 60000.
        /// </summary>
        public int AdvertismentShutdownNetworkTimeout { get; set; }
        public int MatchLeaveRoomTime { get; set; }
        public int MatchNetworkShutdownTime { get; set; }
        public int MatchmakingCancelTime { get; set; }
        public int MatchmakingNetworkShutdownTime { get; set; }
        public int MetaNetworkShutdownTime { get; set; }
    }
}
