namespace Skidova.Content;

/// <summary>A colour and the tiers that wear it.</summary>
[KeyOrder("id", "color", "tiers")]
public sealed class VehicleTierColorData : BaseDataWithParameters<int>
{
    public Color color { get; set; }
    public List<int> tiers { get; set; } = [];
}
