namespace Skidova.Content;

/// <summary>A buff zone placed in a level.</summary>
[KeyOrder("id", "position", "radius", "buffZoneId")]
[CommonSerializable]
[Writable]
public sealed class LevelBuffZoneData
{
    public int id { get; set; }
    public Vector3 position { get; set; }
    public float radius { get; set; }
    public int buffZoneId { get; set; }
}
