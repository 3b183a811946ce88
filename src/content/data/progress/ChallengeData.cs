namespace Skidova.Content;

/// <summary>A daily task.</summary>
public sealed class ChallengeData : BaseDataWithParameters<int>
{
    public string descriptionLocalizationCode { get; set; } = "";
    public int iconResourceId { get; set; }
    public int rewardChestId { get; set; }

    /// <summary>The required count of each goal.</summary>
    public Dictionary<string, int> condition { get; set; } = [];
}
