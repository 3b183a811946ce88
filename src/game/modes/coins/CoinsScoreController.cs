/*
 * Gathers points in additionalScore until GrabScore collects them. Pickups and kills add theirs at
 * once, while carrying is paid by time: UpdateCounters settles the stretch since the last
 * settlement at the coin count noted then. It therefore has to run whenever the local player's
 * count changes, and a timer, advanced by Update, also runs it every five seconds so that the
 * score keeps growing between events.
 */
namespace Skidova.Game.Modes;

/// <summary>The local player's score for picking coins up, for carrying them and for killing their carriers.</summary>
public sealed class CoinsScoreController(
    CoinsGameModeData gameMode, MatchStateController state, MatchTimelineController timeline)
    : ISpecificGameModeScoreProvider
{
    private const float SyncInterval = 5;

    private readonly SpecificCoinsRewardData.PlayerScoreData rewards = gameMode.specificRewards.PlayerScore;
    private readonly CoinsModel coinsModel = state.Model.GetSubModel<CoinsModel>();
    private readonly CoinsMatchStateController coinsController = state.GetSubController<CoinsMatchStateController>();
    private readonly EventsManager bus = EventsManager.Instance;
    private readonly PrimitiveTimer syncScoreTimer = new();
    private float additionalScore;
    private double lastTimeChange;
    private int lastTimeCoins;

    public event Action? ScoreChanged;

    public bool Started { get; private set; }

    /// <summary>
    /// -1 while there is no local player, an id meant to match nobody.
    /// </summary>
    private int SelfId => state.Model.Players.LocalPlayer?.FightId ?? -1;

    public void Start()
    {
        if (Started)
        {
            return;
        }

        Started = true;
        additionalScore = 0;
        // Carrying is counted from this moment, with no coins, until the first settlement reads
        // the real count.
        lastTimeChange = timeline.CurrentMatchTime;
        lastTimeCoins = 0;
        coinsController.CoinsOnPlayerChanged += OnCoinsOnPlayerChanged;
        bus.GetEvent<FragWithCoinsCountedEvent>().Subscribe(OnFragWithCoins);
        bus.GetEvent<SelfPlayerActorCreatedEvent>().Subscribe(OnSelfActorCreated);
        bus.GetEvent<SelfPlayerActorDestroyedEvent>().Subscribe(OnSelfActorDestroyed);
        syncScoreTimer.FireEach(SyncInterval, UpdateCounters);
    }

    public void Stop()
    {
        Started = false;
        coinsController.CoinsOnPlayerChanged -= OnCoinsOnPlayerChanged;
        bus.GetEvent<FragWithCoinsCountedEvent>().Unsubscribe(OnFragWithCoins);
        bus.GetEvent<SelfPlayerActorCreatedEvent>().Unsubscribe(OnSelfActorCreated);
        bus.GetEvent<SelfPlayerActorDestroyedEvent>().Unsubscribe(OnSelfActorDestroyed);
        syncScoreTimer.Stop();
    }

    public void Update() => syncScoreTimer.Update();

    /// <summary>
    /// Hands the points over and empties the store, so each point is given out once. Carrying time
    /// since the last settlement is not yet in it.
    /// </summary>
    public float GrabScore()
    {
        var score = additionalScore;
        additionalScore = 0;
        return score;
    }

    private void OnCoinsOnPlayerChanged(int fightId, int before, int after)
    {
        if (fightId == SelfId)
        {
            // Only a gain pays: going from 2 to 3 earns one pickup, while losing all 3 earns
            // nothing and takes nothing away.
            additionalScore += rewards.CoinPickup * Math.Max(0, after - before);
            UpdateCounters();
        }
    }

    private void OnFragWithCoins(FragWithCoinsCountedEvent.Args args)
    {
        if (args.AttackerId == SelfId)
        {
            additionalScore += rewards.KillWithCoinsPerCoin * args.CoinsCount;
        }

        UpdateCounters();
    }

    private void OnSelfActorCreated(FightPlayer self) => UpdateCounters();

    private void OnSelfActorDestroyed(int killerId) => UpdateCounters();

    private void UpdateCounters()
    {
        var now = timeline.CurrentMatchTime;
        // Pays for the past stretch at the old count, since the model may already hold the new
        // one. With 2 coins noted at second 30 and a third picked up at second 40, this adds 2 *
        // 10 = 20 times the rate; the 3 coins count from second 40 on.
        additionalScore += lastTimeCoins * (float)(now - lastTimeChange) * rewards.CoinsDrivingPerCoinPerSecond;
        lastTimeChange = now;
        lastTimeCoins = coinsModel.GetCoinsOnPlayer(SelfId);
        ScoreChanged?.Invoke();
    }
}
