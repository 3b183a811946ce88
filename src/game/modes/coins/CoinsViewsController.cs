/*
 * Coin views follow the model through CoinSpawnedEvent and CoinDespawnedEvent while the controller
 * is started. A view moves from coinViewsCache to coinsInWorld when its coin appears, and goes
 * back only after it stops being alive, so a vanishing coin still has its entry. Update must run
 * each frame to turn the coins, advance their views and collect the finished ones. Stop returns
 * the shown coins to the cache for a later Start, while Clear also destroys them.
 */
namespace Skidova.Game.Modes;

/// <summary>Shows one turning coin for each coin of the model, from a pool of its own.</summary>
public sealed class CoinsViewsController
{
    public const string CoinTemplatePath = "Coin";

    /// <summary>
    /// Views made in advance, not a limit: when the cache is empty, SpawnCoinInPosition creates
    /// another.
    /// </summary>
    private const int PreHeatCount = 10;
    private const float DegreesPerSecond = 90;

    private readonly CoinsGameModeData gameModeData;
    private readonly FXPoolSubsystem fxPool;
    private readonly IFightTime fightTime;
    private readonly MatchTimelineController matchTimelineController;
    private readonly CoinsModel coinsModel;
    /// <summary>
    /// Loaded and checked at construction, so a missing template fails here and not at the first
    /// coin.
    /// </summary>
    private readonly Template coinPrefab = Check.EnsureNotNull(Resources.Load<Template>(CoinTemplatePath));
    /// <summary>
    /// Keyed by coin id, and includes picked or despawned coins whose views are still alive.
    /// </summary>
    private readonly Dictionary<int, CoinViewModel> coinsInWorld = new(PreHeatCount);
    private readonly Stack<CoinViewModel> coinViewsCache = new(PreHeatCount);
    private readonly EventsManager bus = EventsManager.Instance;

    public CoinsViewsController(
        CoinsGameModeData gameModeData,
        MatchStateModel model,
        FXPoolSubsystem fxPool,
        IFightTime fightTime,
        MatchTimelineController matchTimelineController)
    {
        this.gameModeData = gameModeData;
        this.fxPool = fxPool;
        this.fightTime = fightTime;
        this.matchTimelineController = matchTimelineController;
        coinsModel = model.GetSubModel<CoinsModel>();
        while (coinViewsCache.Count < PreHeatCount)
        {
            coinViewsCache.Push(CreateCoin());
        }
    }

    public bool Started { get; private set; }

    /// <summary>
    /// Hands out the live dictionary, which changes as coins come and go. Its view models are
    /// reused for other coins, so a caller should not hold on to one.
    /// </summary>
    public Dictionary<int, CoinViewModel> GetCoins() => coinsInWorld;

    public void Start()
    {
        if (Started)
        {
            return;
        }

        Started = true;
        bus.GetEvent<CoinSpawnedEvent>().Subscribe(OnCoinSpawned);
        bus.GetEvent<CoinDespawnedEvent>().Subscribe(OnCoinDespawned);
        // Coins that entered the model before the subscription raise no event here, so they are
        // shown from the model.
        foreach (var coin in coinsModel.GetCoins().Values)
        {
            SpawnCoinInPosition(coin.Id, coin.Position, coin.SpawnTimeSecondsFromStart);
        }
    }

    public void Stop()
    {
        Started = false;
        bus.GetEvent<CoinSpawnedEvent>().Unsubscribe(OnCoinSpawned);
        bus.GetEvent<CoinDespawnedEvent>().Unsubscribe(OnCoinDespawned);
        foreach (var coin in coinsInWorld.Values)
        {
            // No death is played on stopping: the view is killed and pooled at once, without
            // waiting for Update.
            coin.View.Kill();
            Pool(coin);
        }
    }

    public void Update()
    {
        foreach (var coin in coinsInWorld.Values)
        {
            // A picked coin stops turning but is still updated, so that its view can finish and be
            // collected below.
            if (!coin.Picked)
            {
                coin.View.Transform.Rotate(0, Time.Delta * DegreesPerSecond, 0);
            }

            coin.View.DoUpdate();
            if (!coin.View.Alive)
            {
                Pool(coin);
            }
        }
    }

    public void Clear()
    {
        // Stop moves the shown coins into the cache first, so the loop destroys those too and not
        // just the spares.
        Stop();
        while (coinViewsCache.TryPop(out var coin))
        {
            coin.View.Object.Destroy();
        }
    }

    private CoinViewModel CreateCoin()
    {
        var view = coinPrefab.Instantiate().Require<CoinView>();
        // Spares stay inactive until SpawnCoinInPosition has posed and named them.
        view.Object.SetActive(false);
        view.Init(fxPool);
        return new CoinViewModel(view);
    }

    // Only removes from the dictionary, which its enumerator allows.
    private void Pool(CoinViewModel coin)
    {
        // The id is the dictionary key, so it has to be used before the view model is reset for
        // its next coin.
        coinsInWorld.Remove(coin.CoinId);
        coin.Reset();
        coinViewsCache.Push(coin);
    }

    private void OnCoinSpawned(CoinSpawnedEvent.Args args) =>
        SpawnCoinInPosition(args.CoinId, args.Position, args.SpawnTimeSecondsFromStart);

    /// <summary>
    /// Only starts the death; Update pools the coin once its view is no longer alive. An id with no
    /// view is ignored.
    /// </summary>
    private void OnCoinDespawned(CoinDespawnedEvent.Args args) =>
        coinsInWorld.GetValueOrDefault(args.CoinId)?.View.PlayDeath();

    private void SpawnCoinInPosition(int coinId, Vector3 position, int secondsFromStart)
    {
        // Turns seconds from the match start into a moment that can be compared with fightTime
        // below.
        var spawnedTime = matchTimelineController.StartTime + secondsFromStart;
        if (coinsInWorld.TryGetValue(coinId, out var coin))
        {
            // An id handed out again while its previous coin still vanishes: the new coin is a fresh one, which may be
            // picked, and the old phase's effects go back to the pool rather than play on where it lay.
            coin.View.Kill();
            coin.View.Transform.Position = position;
            coin.Position = position;
            coin.Picked = false;
            coin.SpawnTime = spawnedTime;
        }
        else
        {
            var rotation = Quaternion.Euler(0, Rng.Range(0f, 360f), 0);
            coin = coinViewsCache.TryPop(out var spare) ? spare : CreateCoin();
            coin.View.Transform.SetPose(position, rotation);
            coin.View.Object.Name = $"Coin_{coinId}";
            coin.View.Object.SetActive(true);
            coin.CoinId = coinId;
            coin.Position = position;
            coin.Picked = false;
            coin.SpawnTime = spawnedTime;
            coinsInWorld[coinId] = coin;
        }

        // Somebody who sees the coin late gets only the rest of the effect: with a laser time of
        // 5, a coin spawned 2 seconds ago plays 3 more. A dropped coin, dated 0, at match second
        // 100 gives -95 and goes straight to PlayLive.
        var remaining = (float)(gameModeData.coinLaserTime - (fightTime.GetTime() - coin.SpawnTime));
        if (remaining > 0)
        {
            coin.View.PlaySpawn(remaining);
        }
        else
        {
            coin.View.PlayLive();
        }
    }
}
