namespace Skidova.Content;

/// <summary>The rules of a battle in which a bomb is carried to the enemy's base.</summary>
[KeyOrder(
    "id", "gameModeNameKey", "waitPlayersTime", "countdownTime", "matchTime", "minPlayers", "maxPlayers",
    "bombPickupRadius", "respawnTime", "explosionTime", "bombsToWin", "rewards", "bombDeliveryAreas", "bombSpawnAreas",
    "interactiveRespawnTargets", "staticRespawnTargets")]
public sealed class BombGameModeData : GameModeDataBase
{
    public float bombPickupRadius { get; set; }

    /// <summary>Seconds from one bomb's end to the next bomb.</summary>
    public float respawnTime { get; set; }

    /// <summary>Seconds from the pickup to the explosion.</summary>
    public float explosionTime { get; set; }

    public int bombsToWin { get; set; }
    public List<BombDeliveryArea> bombDeliveryAreas { get; set; } = [];
    public List<BombSpawnArea> bombSpawnAreas { get; set; } = [];

    public override GameModeType Type => GameModeType.Bomb;

    /// <summary>A place to which bombs are brought.</summary>
    [KeyOrder("id", "radius", "teamId", "position")]
    [CommonSerializable]
    public sealed class BombDeliveryArea
    {
        public int id { get; set; }
        public float radius { get; set; }
        public int teamId { get; set; }
        public Vector3 position { get; set; }
    }

    /// <summary>A place where bombs appear.</summary>
    [KeyOrder("id", "position")]
    [CommonSerializable]
    public sealed class BombSpawnArea
    {
        public int id { get; set; }
        public Vector3 position { get; set; }
    }
}
