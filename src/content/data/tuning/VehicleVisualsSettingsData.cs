/*
 * Plain record of named tilt values, which VehicleVisualsSettingsStorage finds by carId instead of
 * id.
 */
namespace Skidova.Content;

/// <summary>How one car's body tilts.</summary>
[KeyOrder("id", "carId", "vehicleVisualsSettings")]
public sealed class VehicleVisualsSettingsData : BaseDataWithParameters<int>
{
    public int carId { get; set; }
    public Dictionary<string, float> vehicleVisualsSettings { get; set; } = [];
}
