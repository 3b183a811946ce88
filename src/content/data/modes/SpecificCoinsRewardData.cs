namespace Skidova.Content;

/// <summary>What only the coins mode rewards.</summary>
[KeyOrder("PlayerScore")]
[CommonSerializable]
public sealed class SpecificCoinsRewardData
{
    public PlayerScoreData PlayerScore { get; set; } = null!;

    /// <summary>Battle score for taking, carrying and knocking out coins.</summary>
    [KeyOrder("CoinPickup", "CoinsDrivingPerCoinPerSecond", "KillWithCoinsPerCoin")]
    [CommonSerializable]
    public sealed class PlayerScoreData
    {
        public float CoinPickup { get; set; }
        public float CoinsDrivingPerCoinPerSecond { get; set; }
        public float KillWithCoinsPerCoin { get; set; }
    }
}
