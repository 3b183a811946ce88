/*
 * Describes one link in a chain of grades: nextGradeId points to the following grade, and
 * upgradeCost can hold several entries.
 */
namespace Skidova.Content;

/// <summary>One grade of the scrap storage.</summary>
[KeyOrder("id", "nextGradeId", "upgradeCost", "capacityAddition")]
public sealed class ScrapStorageData : BaseDataWithParameters<int>
{
    public int nextGradeId { get; set; }
    public Dictionary<int, int> upgradeCost { get; set; } = [];
    public int capacityAddition { get; set; }
}
