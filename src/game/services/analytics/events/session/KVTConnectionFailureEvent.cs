/*
 * Pairs device details, read from the platform while the record is constructed, with an error code
 * and message that Fill supplies afterwards. Until Fill runs, both error keys are empty strings.
 */
namespace Skidova.Game.Services;

/// <summary>The meta server stopped answering pings.</summary>
public sealed class KVTConnectionFailureEvent(KVTEventHeader header)
    : KVTEventBase(header, "connection_failure")
{
    public string device_name { get; } = Device.Model;
    public string error_code { get; private set; } = "";
    public string error_message { get; private set; } = "";
    public string hardware_version { get; } = KVTDevice.Hardware;
    public string manufacturer { get; } = KVTDevice.Manufacturer;
    public string operating_system { get; } = Device.OperatingSystemName;
    public string operating_system_version { get; } = KVTDevice.SystemVersion;

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTConnectionFailureEvent Fill(
        int errorCode,
        string errorMessage)
    {
        // The code is sent as text, formatted the same under any regional settings; 503 becomes
        // "503".
        error_code = FormattableString.Invariant($"{errorCode}");
        error_message = errorMessage;
        return this;
    }
}
