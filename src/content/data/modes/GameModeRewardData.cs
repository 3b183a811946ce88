namespace Skidova.Content;

/// <summary>What a battle's deeds and outcome are worth.</summary>
[KeyOrder("PlayerScore", "Xp", "Sc", "Details")]
[CommonSerializable]
public sealed class GameModeRewardData
{
    public PlayerScoreData PlayerScore { get; set; } = null!;
    public XpRewardData Xp { get; set; } = null!;
    public ScRewardData Sc { get; set; } = null!;
    public DetailsRewardData Details { get; set; } = null!;

    /// <summary>Battle score per deed; the maps go by the number of kills in the series.</summary>
    [KeyOrder(
        "Kill", "ComebackScore", "RevengeScore", "PositiveAbilityScore", "NegativeAbilityScore", "MultiKillScore",
        "UndyingKillScore", "RelativeAssistScoreBase", "RelativeAssistAsKillScoreBase")]
    [CommonSerializable]
    public sealed class PlayerScoreData
    {
        public float Kill { get; set; }
        public int ComebackScore { get; set; }
        public int RevengeScore { get; set; }
        public int PositiveAbilityScore { get; set; }
        public int NegativeAbilityScore { get; set; }
        public Dictionary<int, int> MultiKillScore { get; set; } = [];
        public Dictionary<int, int> UndyingKillScore { get; set; } = [];
        public int RelativeAssistScoreBase { get; set; }
        public int RelativeAssistAsKillScoreBase { get; set; }
    }

    /// <summary>The terms that add up to a battle's experience.</summary>
    [KeyOrder("Victory", "Fight", "FightSequence", "TimePerSecond")]
    [CommonSerializable]
    public sealed class XpRewardData
    {
        public int Victory { get; set; }
        public int Fight { get; set; }
        public int FightSequence { get; set; }
        public float TimePerSecond { get; set; }
    }

    /// <summary>Soft currency by place within the team; the last entry serves every lower place.</summary>
    [KeyOrder("Winners", "Losers")]
    [CommonSerializable]
    public sealed class ScRewardData
    {
        public List<int> Winners { get; set; } = [];
        public List<int> Losers { get; set; } = [];
    }

    /// <summary>Details for a victory and for any other outcome.</summary>
    [KeyOrder("Winners", "Losers")]
    [CommonSerializable]
    public sealed class DetailsRewardData
    {
        public int Winners { get; set; }
        public int Losers { get; set; }
    }
}
