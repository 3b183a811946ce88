namespace Skidova.Content;

/// <summary>A band of a trigger's value, both bounds included.</summary>
[KeyOrder("limitFrom", "limitTo")]
[GenerateSerialization]
public sealed class PlayerTriggerRangeData
{
    public float limitFrom { get; set; }
    public float limitTo { get; set; }
}
