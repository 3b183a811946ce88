namespace Skidova.Game.Modes;

/// <summary>The replicated state of a bomb match. Times are on the fight clock.</summary>
public sealed class BombModel : IMatchSubModel
{
    public const int Nobody = 0;

    /// <summary>Bombs delivered, by fight id.</summary>
    public Dictionary<int, int> BombScoreMap { get; } = [];

    /// <summary>Whether a bomb lies on the map.</summary>
    public bool BombExists { get; set; }

    public bool InitiallySpawned { get; set; }
    public bool ExplosionScheduled { get; set; }
    public bool RespawnScheduled { get; set; }

    /// <summary>The carrier's fight id, or <see cref="Nobody"/>.</summary>
    public int BombOwner { get; set; }

    public Vector3 BombPosition { get; set; }
    public double NextRespawnTime { get; set; }
    public double NextExplosionTime { get; set; }

    public int GetBombsDeliveredByPlayer(int fightId) => BombScoreMap.GetValueOrDefault(fightId);

    public void SetBombsDeliveredByPlayer(int fightId, int count) => BombScoreMap[fightId] = count;

    public void Reset()
    {
        BombScoreMap.Clear();
        BombExists = InitiallySpawned = ExplosionScheduled = RespawnScheduled = false;
        BombOwner = Nobody;
        BombPosition = Vector3.Zero;
        NextRespawnTime = NextExplosionTime = 0;
    }
}
