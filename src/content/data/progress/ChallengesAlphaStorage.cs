namespace Skidova.Content;

/// <summary>How challenges are dealt, replaced and rewarded day by day.</summary>
[KeyOrder("id", "slotChallengeIds", "rewardByDay", "dropChallenge", "challengeResetTime")]
public sealed class ChallengesAlphaStorage() : BaseDataStorageIntKeyed<ChallengesAlphaStorage>("challengeAlpha")
{
    public Dictionary<string, SlotIds> slotChallengeIds { get; set; } = [];
    public List<RewardByDay> rewardByDay { get; set; } = [];
    public DropChallenge dropChallenge { get; set; } = null!;
    public string challengeResetTime { get; set; } = "";

    /// <summary>The challenges that one slot can offer.</summary>
    [KeyOrder("Ids")]
    [CommonSerializable]
    public sealed class SlotIds
    {
        public List<int> Ids { get; set; } = [];
    }

    /// <summary>The reward for one day's challenges.</summary>
    [KeyOrder("rewardChestId", "descriptionLocalizationCode")]
    [CommonSerializable]
    public sealed class RewardByDay
    {
        public int rewardChestId { get; set; }
        public string descriptionLocalizationCode { get; set; } = "";
    }

    /// <summary>The price and the daily limit of replacing a challenge.</summary>
    [KeyOrder("moneyType", "moneyValue", "dailyLimit")]
    [CommonSerializable]
    public sealed class DropChallenge
    {
        public int moneyType { get; set; }
        public int moneyValue { get; set; }
        public int dailyLimit { get; set; }
    }
}
