/*
 * Platform, Version and DeviceId are read from the engine's Device at each call, so they need no
 * Init. Language is stored instead: Init logs the hardware and then settles it.
 */
namespace Skidova.Core;

/// <summary>Describes the device and the build in the backend's terms. Readable from any thread.</summary>
public sealed class DeviceSubsystem : ISubsystem, IEntryPointDeviceInfo
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(DeviceSubsystem));

    public string Platform => Device.Platform switch
    {
        DevicePlatform.Editor => "editor",
        DevicePlatform.Android => "android",
        DevicePlatform.Ios => "ios",
        _ => "unknown",
    };

    public string Version => Device.ApplicationVersion;

    public string Language { get; private set; } = "en";

    public string DeviceId => Device.Id;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Log.Default.LogInfo(Tag, $"""
            Device info:
            Device model: {Device.Model}
            System memory: {Device.MemoryMegabytes} MB
            Graphics memory: {Device.Graphics.MemoryMegabytes} MB
            Shader level: {Device.Graphics.ShaderLevel}
            Max texture size: {Device.Graphics.MaxTextureSize}

            """);
        // Only an exact "ru" selects Russian; "de" or null gives "en".
        Language = Device.SystemLanguage == "ru" ? "ru" : "en";
    }

    /// <summary>
    /// SubsystemProvider catches and logs this exception, then drops the subsystem all the same.
    /// </summary>
    public void Deinit() => throw new InvalidOperationException("Device subsystem does not support deinitialization.");
}
