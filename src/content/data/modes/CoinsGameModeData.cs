namespace Skidova.Content;

/// <summary>The rules of a battle for coins.</summary>
[KeyOrder(
    "id", "gameModeNameKey", "waitPlayersTime", "countdownTime", "matchTime", "minPlayers", "maxPlayers",
    "coinPickupRadius", "coinDropRadius", "coinVictoryCount", "coinVictoryTimeout", "coinAdditionalTime",
    "coinLaserTime", "maxCoinsOnPlayer", "rewards", "coinsSpawnPoints", "coinsSpawnSchedule",
    "interactiveRespawnTargets", "staticRespawnTargets", "specificRewards")]
public sealed class CoinsGameModeData : GameModeDataBase, IPostReadable
{
    public float coinPickupRadius { get; set; }
    public float coinDropRadius { get; set; }
    public int coinVictoryCount { get; set; }

    /// <summary>Seconds for which a team must hold enough coins.</summary>
    public int coinVictoryTimeout { get; set; }

    public int coinAdditionalTime { get; set; }

    /// <summary>Seconds for which a new coin cannot be picked up.</summary>
    public int coinLaserTime { get; set; }

    /// <summary>0 or less sets no limit.</summary>
    public int maxCoinsOnPlayer { get; set; }

    public SpecificCoinsRewardData specificRewards { get; set; } = null!;
    public List<CoinSpawnPoint> coinsSpawnPoints { get; set; } = [];
    public List<CoinScheduleItem> coinsSpawnSchedule { get; set; } = [];

    public Dictionary<int, CoinSpawnPoint> coinsSpawnPointsById { get; internal set; } = [];

    public override GameModeType Type => GameModeType.Coins;

    public void OnRead() => coinsSpawnPointsById = coinsSpawnPoints.ToDictionary(point => point.id);

    /// <summary>One wave of coins, at a match time in seconds.</summary>
    [KeyOrder("time", "timeDispersion", "spawnPoints", "coinCount")]
    [CommonSerializable]
    public sealed class CoinScheduleItem
    {
        public int time { get; set; }
        public int timeDispersion { get; set; }
        public List<int> spawnPoints { get; set; } = [];

        /// <summary>Coins for each of <see cref="spawnPoints"/>, by position.</summary>
        public List<int> coinCount { get; set; } = [];
    }

    /// <summary>A place where coins appear.</summary>
    [KeyOrder("id", "radius", "position")]
    [CommonSerializable]
    public sealed class CoinSpawnPoint
    {
        public int id { get; set; }
        public float radius { get; set; }
        public Vector3 position { get; set; }
    }
}
