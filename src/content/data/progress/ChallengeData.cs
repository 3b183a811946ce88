/*
 * Describes a task by ids and a map of goals. One task can require several goals, each listed once
 * because the goal is the key.
 */
namespace Skidova.Content;

/// <summary>A daily task.</summary>
[KeyOrder("id", "descriptionLocalizationCode", "iconResourceId", "rewardChestId", "condition")]
public sealed class ChallengeData : BaseDataWithParameters<int>
{
    public string descriptionLocalizationCode { get; set; } = "";
    public int iconResourceId { get; set; }
    public int rewardChestId { get; set; }

    /// <summary>The required count of each goal.</summary>
    public Dictionary<string, int> condition { get; set; } = [];
}
