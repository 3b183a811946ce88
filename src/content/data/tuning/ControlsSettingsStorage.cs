/*
 * Adds an index by carId to records keyed by id; PostInitialization must fill it before the first
 * lookup.
 */
namespace Skidova.Content;

/// <summary>The drive joystick's settings, by car.</summary>
public sealed class ControlsSettingsStorage() : BaseDataStorageIntKeyed<ControlsSettingsData>("controlsSettings")
{
    private readonly Dictionary<int, ControlsSettingsData> controlsSettingsDataByCarId = [];

    /// <summary>
    /// Throws KeyNotFoundException for a car without a record.
    /// </summary>
    public ControlsSettingsData GetControlsSettingsDataByCarId(int carId) => controlsSettingsDataByCarId[carId];

    public override void PostInitialization() => controlsSettingsDataByCarId.Refill(Objects.Values, item => item.carId);
}
