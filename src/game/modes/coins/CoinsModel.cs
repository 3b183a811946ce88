namespace Skidova.Game.Modes;

/// <summary>A coin that lies on the map.</summary>
/// <param name="SpawnTimeSecondsFromStart">0 for a coin that a car has dropped.</param>
public sealed record CoinData(int Id, Vector3 Position, short SpawnTimeSecondsFromStart);

/// <summary>The replicated state of a coins match: what lies where, who carries what, and who is due to win.</summary>
public sealed class CoinsModel : IMatchSubModel
{
    public const int MaxCoinIdValue = byte.MaxValue;

    private readonly Dictionary<int, CoinData> coins = new(3);
    private readonly Dictionary<int, int> coinsByPlayerId = new(10);
    private readonly Dictionary<int, int> finishTimes = new(TeamsController.TeamCount);
    private int currentCoinId;

    /// <summary>The fight ids of those who carry the most coins; empty while nobody carries any.</summary>
    public List<int> PlayersWithMaxCoins { get; } = new(10);

    public void Add(int coinId, Vector3 position, short spawnTimeSecondsFromStart)
    {
        if (!coins.TryAdd(coinId, new CoinData(coinId, position, spawnTimeSecondsFromStart)))
        {
            Log.Default.LogError("Coin with id {0} already exist.", coinId);
            return;
        }

        currentCoinId = Math.Max(currentCoinId, coinId);
    }

    public void Remove(int coinId) => coins.Remove(coinId);

    public Dictionary<int, CoinData> GetCoins() => coins;

    public int GetCoinsOnPlayer(int fightId) => coinsByPlayerId.GetValueOrDefault(fightId);

    public void SetPlayerCoinsCount(int fightId, int count)
    {
        coinsByPlayerId[fightId] = count;
        var most = coinsByPlayerId.Values.Max();
        PlayersWithMaxCoins.Clear();
        PlayersWithMaxCoins.AddRange(coinsByPlayerId.Keys.Where(id => most > 0 && coinsByPlayerId[id] == most));
    }

    public void SetTeamVictoryTime(int teamId, int finishTime)
    {
        if (finishTime == MatchPointsDataProvider.NoTime)
        {
            finishTimes.Remove(teamId);
        }
        else
        {
            finishTimes[teamId] = finishTime;
        }
    }

    /// <summary>For each team that holds enough coins, the match second at which it wins.</summary>
    public Dictionary<int, int> GetFinishTimes() => finishTimes;

    /// <returns>Null when every id that fits a byte lies on the map.</returns>
    public int? GetNextCoinIdAndUpdateIdCounter()
    {
        const int IdCount = MaxCoinIdValue + 1;
        for (var step = 1; step <= IdCount; step++)
        {
            var id = (currentCoinId + step) % IdCount;
            if (!coins.ContainsKey(id))
            {
                return currentCoinId = id;
            }
        }

        return null;
    }

    public void Reset()
    {
        coins.Clear();
        coinsByPlayerId.Clear();
        finishTimes.Clear();
        PlayersWithMaxCoins.Clear();
        currentCoinId = 0;
    }
}
