/*
 * Reads its device values in property initializers, so its own keys are complete once constructed
 * and need no Fill.
 */
namespace Skidova.Game.Services;

/// <summary>What the game runs on. Sent once per run.</summary>
public sealed class KVTClientDeviceEvent(KVTEventHeader header) : KVTEventBase(header, "client_device")
{
    public string device_name { get; } = Device.Model;
    /// <summary>
    /// Pixel diagonal divided by dots per inch gives inches: 1920 by 1080 at 400 dpi is about 2203
    /// / 400, or 5.5 to one decimal.
    /// </summary>
    public string screen_size { get; } = $"{Screen.Size.Length() / Screen.Dpi:0.0}";
    public string hardware_version { get; } = KVTDevice.Hardware;
    public string manufacturer { get; } = KVTDevice.Manufacturer;
    public string operating_system { get; } = Device.OperatingSystemName;
    public string operating_system_version { get; } = KVTDevice.SystemVersion;
    public string user_language { get; } = KVTDevice.Language;
    public int system_memory { get; } = Device.MemoryMegabytes;
    public int video_memory { get; } = Device.Graphics.MemoryMegabytes;
}
