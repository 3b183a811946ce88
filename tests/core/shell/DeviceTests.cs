/*
 * Starts a DeviceSubsystem under different system languages and checks the language, platform and
 * version it reports. Of the languages tried, "ru" is kept and the others are reported as "en".
 * The test also checks that the device info is logged and that Deinit is refused with an
 * exception.
 */
namespace Skidova.Core.Tests;

/// <summary>What the backend's entry point is told about the device.</summary>
public sealed class DeviceTests : ClientTest
{
    [Theory]
    [InlineData("ru", "ru")]
    [InlineData("uk", "en")]
    [InlineData("be", "en")]
    [InlineData("ro", "en")]
    [InlineData("en", "en")]
    public void OnlyRussianIsToldApart(string systemLanguage, string language)
    {
        // The system language is static and outlives the test, so the finally block restores it
        // even when an assertion fails.
        var before = Device.SystemLanguage;
        try
        {
            Device.SystemLanguage = systemLanguage;
            var device = new DeviceSubsystem();
            device.Init(TestSubsystems.Provider());

            Assert.Equal(
                (language, "unknown", Device.ApplicationVersion), (device.Language, device.Platform, device.Version));
            Assert.True(Logs.Contains("[DeviceSubsystem] Device info:\nDevice model: "));
            var refusal = Assert.Throws<InvalidOperationException>(device.Deinit);
            Assert.Equal("Device subsystem does not support deinitialization.", refusal.Message);
        }
        finally
        {
            Device.SystemLanguage = before;
        }
    }
}
