namespace Skidova.Content;

/// <summary>A task that is rewarded once.</summary>
[KeyOrder(
    "id", "headerLocalizationCode", "descriptionLocalizationCode", "iconResourceId", "rewardChestId", "type",
    "priority", "questIds", "condition")]
public sealed class QuestData : BaseDataWithParameters<int>
{
    public string headerLocalizationCode { get; set; } = "";
    public string descriptionLocalizationCode { get; set; } = "";
    public int iconResourceId { get; set; }
    public int rewardChestId { get; set; }
    public QuestType type { get; set; }
    public QuestPriority priority { get; set; }

    /// <summary>The quests that an alpha quest covers.</summary>
    public List<int> questIds { get; set; } = [];

    /// <summary>The required count of each goal.</summary>
    public Dictionary<string, int> condition { get; set; } = [];
}
