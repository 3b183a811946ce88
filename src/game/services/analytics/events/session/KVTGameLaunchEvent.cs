namespace Skidova.Game.Services;

/// <summary>The game has loaded for the first time in this run: the device, and the install.</summary>
public sealed class KVTGameLaunchEvent(KVTEventHeader header) : KVTEventBase(header, "game_launch")
{
    public string device_name { get; } = Device.Model;
    public string screen_size { get; } = $"{Screen.Size.Length() / Screen.Dpi:0.0}";
    public string hardware_version { get; } = KVTDevice.Hardware;
    public string manufacturer { get; } = KVTDevice.Manufacturer;
    public string operating_system { get; } = Device.OperatingSystemName;
    public string operating_system_version { get; } = KVTDevice.SystemVersion;
    public string user_language { get; } = KVTDevice.Language;
    public int system_memory { get; } = Device.MemoryMegabytes;
    public int video_memory { get; } = Device.Graphics.MemoryMegabytes;
    public string apps_flyer_id { get; private set; } = "";

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTGameLaunchEvent Fill(string appsFlyerId)
    {
        apps_flyer_id = appsFlyerId;
        return this;
    }
}
