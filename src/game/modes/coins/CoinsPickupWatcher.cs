namespace Skidova.Game.Modes;

/// <summary>On the master: gives a coin to the car that drives through it, unless the car is full.</summary>
public sealed class CoinsPickupWatcher(
    CoinsGameModeData gameMode,
    CoinsViewsController views,
    MatchStateModel model,
    IFightTime fightTime,
    MatchNetEventsRetranslator retranslator)
{
    /// <summary>Seconds until a full car that stays on a coin is told so again.</summary>
    private const float ExceedCheckDelay = 1;

    private readonly CoinsModel coinsModel = model.GetSubModel<CoinsModel>();
    private readonly float pickupRadiusSqrd = gameMode.coinPickupRadius * gameMode.coinPickupRadius;
    // The fight time at which a full car was told about a coin, kept in single precision.
    private readonly Dictionary<(int FightId, int CoinId), float> playerToExceedCoinsMap = [];
    private readonly PrimitiveTimer exceedCoinsTimer = new();

    public bool Started { get; private set; }

    public void Start()
    {
        if (!Started)
        {
            Started = true;
            exceedCoinsTimer.FireEach(ExceedCheckDelay, ForgetToldExceeds);
        }
    }

    // The exceeds told stay recorded, so that a restart does not repeat them at once.
    public void Stop()
    {
        Started = false;
        exceedCoinsTimer.Stop();
    }

    public void Update()
    {
        if (!Started)
        {
            return;
        }

        var now = fightTime.GetTime();
        foreach (var player in model.Players.GetAllPlayers().Values)
        {
            if (player.HasActor && FindCoinInReach(player.Actor.Position, now) is { } coin)
            {
                Touch(player, coin, now);
            }
        }

        exceedCoinsTimer.Update();
    }

    private CoinViewModel? FindCoinInReach(Vector3 position, double now)
    {
        foreach (var coin in views.GetCoins().Values)
        {
            if (!coin.Picked
                && now - coin.SpawnTime > gameMode.coinLaserTime
                && Vector3.DistanceSquared(coin.Position, position) <= pickupRadiusSqrd)
            {
                return coin;
            }
        }

        return null;
    }

    private void Touch(FightPlayer player, CoinViewModel coin, double now)
    {
        var cap = gameMode.maxCoinsOnPlayer;
        if (cap <= 0 || coinsModel.GetCoinsOnPlayer(player.FightId) < cap)
        {
            coin.Picked = true;
            EventsManager.Instance.GetEvent<PickupCoinEvent>().Publish(new(player.FightId, coin.CoinId));
        }
        else if (playerToExceedCoinsMap.TryAdd((player.FightId, coin.CoinId), (float)now))
        {
            retranslator.AnnounceCoinExceed(player);
        }
    }

    private void ForgetToldExceeds()
    {
        var now = fightTime.GetTime();
        foreach (var (pair, toldAt) in playerToExceedCoinsMap)
        {
            if (toldAt <= now)
            {
                playerToExceedCoinsMap.Remove(pair);
            }
        }
    }
}
