namespace Skidova.Content;

/// <summary>A bundle of rewards.</summary>
[KeyOrder("id", "chestTitle", "chestPicture", "chestPositions", "chestVisualPositions")]
public sealed class ChestData : BaseDataWithParameters<int>
{
    public string chestTitle { get; set; } = "";
    public int chestPicture { get; set; }
    public List<ChestPosition> chestPositions { get; set; } = [];

    /// <summary>The quest screens pair these with the slots, by position.</summary>
    public List<ChestVisualPosition> chestVisualPositions { get; set; } = [];
}
