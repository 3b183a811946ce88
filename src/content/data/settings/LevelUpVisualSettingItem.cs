namespace Skidova.Content;

/// <summary>The picture and the two texts of one level on the level-up screen.</summary>
[KeyOrder("centerImageId", "levelIndex", "leftTextCode", "rightTextCode")]
[GenerateSerialization]
public sealed class LevelUpVisualSettingItem
{
    public int centerImageId { get; set; }
    public int levelIndex { get; set; }
    public string leftTextCode { get; set; } = null!;
    public string rightTextCode { get; set; } = null!;
}
