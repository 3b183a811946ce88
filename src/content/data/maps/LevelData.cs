namespace Skidova.Content;

/// <summary>An arena: its scene, name and bounds.</summary>
[KeyOrder("id", "resourceId", "levelNameKey", "levelBounds", "buffZones", "cameraLayerCullDistances")]
[Writable]
public sealed class LevelData : BaseDataWithParameters<int>
{
    /// <summary>The name of the scene.</summary>
    public string resourceId { get; set; } = "";

    public string levelNameKey { get; set; } = "";
    public LevelBoundsData levelBounds { get; set; } = null!;
    public List<LevelBuffZoneData> buffZones { get; set; } = [];
    public List<float> cameraLayerCullDistances { get; set; } = [];
}
