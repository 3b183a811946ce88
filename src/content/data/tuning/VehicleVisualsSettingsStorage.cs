/*
 * Keeps a second index, by carId, over records keyed by id; PostInitialization fills it from
 * Objects, so lookups work only afterwards.
 */
namespace Skidova.Content;

/// <summary>The body-tilt settings, by car.</summary>
public sealed class VehicleVisualsSettingsStorage()
    : BaseDataStorageIntKeyed<VehicleVisualsSettingsData>("vehicleVisualsSettings")
{
    private readonly Dictionary<int, VehicleVisualsSettingsData> visualsSettingsDataByCarId = [];

    /// <summary>
    /// A car without a record throws KeyNotFoundException.
    /// </summary>
    public VehicleVisualsSettingsData GetVehicleVisualsSettingsDataByCarId(int carId) =>
        visualsSettingsDataByCarId[carId];

    public override void PostInitialization() => visualsSettingsDataByCarId.Refill(Objects.Values, item => item.carId);
}
