using System.Globalization;

namespace Skidova.Game.Services;

/// <summary>
/// An analytics record. Its properties are the keys that are posted, so they carry the wire's spelling and order,
/// those of base classes first.
/// </summary>
public abstract class KVTEventBase(KVTEventHeader header, string eventName)
{
    public string client_version { get; } = Device.ApplicationVersion;
    public string device_id { get; } = Device.Id;
    public string event_name { get; } = eventName;

    public string event_timestamp { get; } =
        header.InitData.timeStamp.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public string event_uuid { get; } = Guid.NewGuid().ToString();
    public string platform { get; } = KVTDevice.Platform;
    public string session_id { get; } = header.SessionId;
    public string user_id { get; } = header.CustomerId;
    public string user_type { get; } = Device.Platform == DevicePlatform.Editor ? "DEV" : "PLAYER";
    public int user_level { get; } = header.InitData.userLevel;
    public bool is_premium { get; } = header.InitData.isPremium;
    public bool user_is_spender { get; } = header.InitData.isUserSpender;

    /// <summary>The player and the clock at the moment a record is made.</summary>
    public readonly record struct EventInitData(
        int userLevel, bool isPremium, bool isUserSpender, DateTime timeStamp, string battleSessionId);
}
