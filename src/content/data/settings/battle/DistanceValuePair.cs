namespace Skidova.Content;

/// <summary>One point of a table that gives a value by distance.</summary>
[KeyOrder("distance", "value")]
[CommonSerializable]
public sealed class DistanceValuePair
{
    public float distance { get; set; }
    public float value { get; set; }
}
