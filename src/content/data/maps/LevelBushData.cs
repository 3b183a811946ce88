namespace Skidova.Content;

/// <summary>A place in a level where cars are hidden.</summary>
[KeyOrder("position", "radius")]
[CommonSerializable]
[Writable]
public sealed class LevelBushData
{
    public Vector3 position { get; set; }
    public float radius { get; set; }
}
