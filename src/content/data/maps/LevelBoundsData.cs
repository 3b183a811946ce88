namespace Skidova.Content;

/// <summary>The box of the world that the minimap shows.</summary>
[KeyOrder("lowerBound", "upperBound")]
[CommonSerializable]
[Writable]
public sealed class LevelBoundsData
{
    public Vector3 lowerBound { get; set; }
    public Vector3 upperBound { get; set; }
}
