namespace Skidova.Core;

/// <summary>What the backend's entry point is told about this device and build.</summary>
public interface IEntryPointDeviceInfo
{
    string Platform { get; }

    string Version { get; }

    string Language { get; }

    string DeviceId { get; }
}
