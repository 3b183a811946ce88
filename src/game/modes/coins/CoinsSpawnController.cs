/*
 * Coins reach the map here in two ways: scheduled waves, and direct calls to the two public spawn
 * methods. Start plans the first wave still ahead, Update fires it once the match time reaches its
 * randomised moment, and PlanWave then looks for the next. Both ways end in
 * SpawnCoinAroundPosition, which takes an id, finds a place and publishes SpawnCoinEvent. The
 * direct methods don't check Started, so they work without a running schedule.
 */
namespace Skidova.Game.Modes;

/// <summary>On the master: puts coins on the map, by the schedule and wherever cars lose them.</summary>
public sealed class CoinsSpawnController(
    CoinsGameModeData gameMode, MatchTimelineController timeline, CoinsModel coinsModel)
{
    private int currentScheduleIndex = -1;
    private double nextCoinSpawnTime = double.MaxValue;

    public bool Started { get; private set; }

    public void Start()
    {
        if (Started)
        {
            return;
        }

        (currentScheduleIndex, nextCoinSpawnTime) = (0, double.MaxValue);
        PlanWave();
        Started = true;
    }

    public void Stop() => Started = false;

    public void Update()
    {
        if (Started && timeline.CurrentMatchTime >= nextCoinSpawnTime)
        {
            SpawnWave(gameMode.coinsSpawnSchedule[currentScheduleIndex]);
            // A wave may fire before its nominal time, so without this step PlanWave would find
            // the same wave again.
            currentScheduleIndex++;
            PlanWave();
        }
    }

    public void SpawnCoinsAroundSpawnPosition(int count, Vector3 position, float dispersionRadius, bool dropped)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnCoinAroundPosition(position, dispersionRadius, dropped);
        }
    }

    public void SpawnCoinsAroundRandomSpawnPoints(int count, bool dropped)
    {
        for (var i = 0; i < count; i++)
        {
            var point = RandomSpawnPoint();
            SpawnCoinAroundPosition(point.position, point.radius, dropped);
        }
    }

    // Waves whose time has passed are skipped for good.
    private void PlanWave()
    {
        var schedule = gameMode.coinsSpawnSchedule;
        // A late wave can swallow the next: if one planned for 60 fires at 65, a wave at 63 is no
        // longer ahead and is passed over. After the last wave the start index equals the list's
        // count, which FindIndex accepts, giving -1.
        currentScheduleIndex = schedule.FindIndex(currentScheduleIndex, wave => wave.time > timeline.CurrentMatchTime);
        if (currentScheduleIndex < 0)
        {
            (nextCoinSpawnTime, Started) = (double.MaxValue, false);
            return;
        }

        var wave = schedule[currentScheduleIndex];
        // The dispersion is the full width of the window: time 60 with dispersion 10 gives a
        // moment between 55 and 65.
        var half = wave.timeDispersion / 2;
        nextCoinSpawnTime = wave.time + Rng.Range(-half, half);
    }

    private void SpawnWave(CoinsGameModeData.CoinScheduleItem wave)
    {
        var points = wave.spawnPoints is { Count: > 0 }
            ? wave.spawnPoints.ConvertAll(id => gameMode.coinsSpawnPointsById[id])
            : [RandomSpawnPoint()];
        foreach (var (index, point) in points.Index())
        {
            // Counts pair with points by index, and a missing one means a single coin: three
            // points with counts 5 and 2 get 5, 2 and 1.
            var count = index < wave.coinCount?.Count ? wave.coinCount[index] : 1;
            SpawnCoinsAroundSpawnPosition(count, point.position, point.radius, dropped: false);
        }
    }

    // The list's last point is used only by the waves that name it.
    private CoinsGameModeData.CoinSpawnPoint RandomSpawnPoint() =>
        gameMode.coinsSpawnPoints[Rng.Range(0, gameMode.coinsSpawnPoints.Count - 1)];

    private void SpawnCoinAroundPosition(Vector3 position, float radius, bool dropped)
    {
        // The scatter covers a square of side twice the radius and leaves the height unchanged.
        var scatter = new Vector3(Rng.Range(-radius, radius), 0, Rng.Range(-radius, radius));
        // Without an id or a place the coin is silently left out, so fewer coins than asked for
        // may appear.
        if (coinsModel.GetNextCoinIdAndUpdateIdCounter() is { } coinId
            && PickupGrounding.Place(position + scatter) is { } place)
        {
            // Zero dates a dropped coin to the match start, so its view normally skips the spawn
            // effect.
            var spawnSeconds = dropped ? 0 : (int)Math.Round(timeline.CurrentMatchTime);
            EventsManager.Instance.GetEvent<SpawnCoinEvent>().Publish(new(coinId, place, spawnSeconds));
        }
    }
}
