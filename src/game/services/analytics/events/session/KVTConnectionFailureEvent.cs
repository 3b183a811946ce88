namespace Skidova.Game.Services;

/// <summary>The meta server stopped answering pings.</summary>
public sealed class KVTConnectionFailureEvent(KVTEventHeader header, int errorCode, string errorMessage)
    : KVTEventBase(header, "connection_failure")
{
    public string device_name { get; } = Device.Model;
    public string error_code { get; } = FormattableString.Invariant($"{errorCode}");
    public string error_message { get; } = errorMessage;
    public string hardware_version { get; } = KVTDevice.Hardware;
    public string manufacturer { get; } = KVTDevice.Manufacturer;
    public string operating_system { get; } = Device.OperatingSystemName;
    public string operating_system_version { get; } = KVTDevice.SystemVersion;
}
