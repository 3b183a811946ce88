/*
 * Collects statistics about the local player and sends them to analytics. HandleMatchReady must
 * run first, since it sets the player and subscribes to the match events. While that player has a
 * car, StartAnalysing keeps handlers on its systems, which add to the counters in
 * PlayerAnalyticData; StopAnalysing takes them off. Update samples frame rate and ping and sends
 * the periodic report, while kills, deaths, assists and reconnections are reported as they happen.
 */
using ActionType = Skidova.Game.Services.KVTBattleActionEvent.ActionType;
using ReconnectType = Skidova.Game.Services.KVTBattleReconnectEvent.ReconnectType;

namespace Skidova.Game.Match;

/// <summary>
/// Measures the local player: reports go out periodically, at kills, deaths and assists, and after reconnections.
/// </summary>
public sealed class BattleAnalyticController(
    CoinsMatchStateController? coins,
    PortalZonesController portals,
    FightPlayersController players,
    MatchLifetimeStateModel lifetime,
    IBattleHudBase? battleHud,
    MatchTimelineController timeline,
    GameMapData map,
    KVTSystem analytics,
    IBattleAnalyticScoreSource scoreSource,
    IFightNetwork fightNetwork) : IGameFeature
{
    private readonly FpsCalculator sampler = new(fightNetwork.Connection, bufferSize: 60, updateInterval: 1);
    private readonly BusSubscriptions subscriptions = new();
    private readonly int tickPeriod =
        ContentManager.Instance.Map.SettingsData.commonSettings.tickEventSendSecondsPeriod;

    /// <summary>
    /// The systems that the handlers are attached to, or null while there are none. It is
    /// remembered so that they are removed from the same object they were added to.
    /// </summary>
    private FightPlayerSystems? analysed;
    private FightPlayer self = null!;
    /// <summary>
    /// Last known place of the car. It keeps its value while there is no car, whereas CarPosition
    /// falls back to zero.
    /// </summary>
    private Vector3 lastPosition;
    private double nextSendTime;
    private bool disconnected;

    public PlayerAnalyticData PlayerAnalyticData { get; } = new();
    public float AveragePing => sampler.AveragePing;
    public float AverageFps => sampler.AverageFps;
    public float MedianFps => sampler.MedianFps;

    private Vector3 CarPosition => self.Actor?.Position ?? Vector3.Zero;

    public int GetTeamCount(int team) => players.TeamsController.GetPlayersByTeam(team).Count;

    /// <summary>
    /// Without a local player the result is empty. Otherwise it holds the live PlayerAnalyticData
    /// object, not a copy, so its counters go on changing after the call.
    /// </summary>
    public FightResultAnalytics CollectFightResultAnalytics() => players.LocalPlayer is { } player
        ? new() { playerAnalyticData = CollectPlayerData(player), matchAnalyticData = CollectMatchData() }
        : new();

    public void HandleMatchReady()
    {
        self = players.LocalPlayer!;
        subscriptions.On<SelfPlayerActorCreatedEvent, FightPlayer>(StartAnalysing);
        subscriptions.On<SelfPlayerActorDestroyedEvent, int>(_ => StopAnalysing());
        subscriptions.On<PlayerActorDestroyedEvent, PlayerActorDestroyedEvent.Args>(OnActorDestroyed);
        subscriptions.On<FragCountedEvent, FragCountedEvent.Args>(OnFrag);
        subscriptions.On<FragAssistCountedEvent, FragAssistCountedEvent.Args>(OnAssist);
        // The car may have entered the arena before the subscription above, in which case its
        // creation event won't reach this class.
        if (self.HasActor)
        {
            StartAnalysing(self);
        }
    }

    public void Update()
    {
        sampler.Update(Time.Delta);
        lastPosition = self.Actor?.Position ?? lastPosition;
        var now = fightNetwork.Time.GetTime();
        // nextSendTime starts at 0, so the first report leaves as soon as network time is
        // positive. The next one counts from the actual send: with a period of 10, a report at
        // 100.2 allows another after 110.2.
        if (now > nextSendTime)
        {
            nextSendTime = now + tickPeriod;
            analytics.SendBattleTickEvent(CollectFightResultAnalytics());
        }
    }

    public void HandleMatchStopped()
    {
        subscriptions.Clear();
        StopAnalysing();
    }

    /// <summary>
    /// Sets the flag that makes the next end of trouble count as a hard reconnection, and starts
    /// the timer that measures it.
    /// </summary>
    public void HandleMatchUnexpectedlyDisconnected()
    {
        disconnected = true;
        analytics.KVTTimers.StartTimer(KVTTimers.ReconnectTimer);
    }

    /// <summary>
    /// Trouble that ends without a lost connection was a soft reconnection; one after a lost connection was hard.
    /// </summary>
    public void HandleConnectionTroubledStateChanged(bool connectionTroubled)
    {
        if (connectionTroubled)
        {
            analytics.KVTTimers.StartTimer(KVTTimers.ReconnectTimer);
            return;
        }

        // Trouble on, then off, gives Soft; if HandleMatchUnexpectedlyDisconnected ran in between,
        // it gives Hard. The flag is then reset so that the next trouble is judged afresh.
        var type = disconnected ? ReconnectType.Hard : ReconnectType.Soft;
        disconnected = false;
        analytics.SendBattleReconnectEvent(
            type,
            analytics.KVTTimers.EvaluateTimer(KVTTimers.ReconnectTimer),
            fightNetwork.Players.SelfPlayer.IsMaster,
            lifetime.Guid,
            players.LocalPlayer?.Team ?? 0,
            map.id);
    }

    /// <summary>
    /// Also fine after a normal stop, because StopAnalysing returns early when nothing is attached.
    /// </summary>
    public void Cleanup()
    {
        HandleMatchStopped();
        disconnected = false;
    }

    private MatchAnalyticData CollectMatchData() => new()
    {
        GameMapDataId = map.id,
        MatchGuid = lifetime.Guid,
        matchDuration = (int)timeline.CurrentMatchTime,
        zeroTeamCount = GetTeamCount(0),
        firstTeamCount = GetTeamCount(1),
        allyTeamScore = scoreSource.GetTeamScore(allyTeam: true),
        enemyTeamScore = scoreSource.GetTeamScore(allyTeam: false),
        averageFPS = AverageFps,
        medianFPS = MedianFps,
        averagePing = AveragePing,
        timeUseCamera = battleHud?.TimeUseCamera ?? 0,
    };

    /// <summary>
    /// Fills in the values that are read at report time. The damage, boost, rune and portal
    /// counters are already in the object, put there by the handlers.
    /// </summary>
    private PlayerAnalyticData CollectPlayerData(FightPlayer player)
    {
        var data = PlayerAnalyticData;
        data.team = player.Team;
        data.kills = player.Stat.Kills;
        data.deaths = player.Stat.Deaths;
        data.score = player.Score;
        data.carId = player.Car.CarId;
        data.isMaster = player.FightNetworkPlayer.IsMaster;
        data.placeInTeam = players.TeamsController.GetPlaceInTeam();
        data.distanceMoved = player.Stat.Distance;
        // Uses the remembered position, so a report sent between two cars still shows where the
        // last one was.
        data.xCoordinate = lastPosition.X;
        data.yCoordinate = lastPosition.Y;
        data.zCoordinate = lastPosition.Z;
        return data;
    }

    private void StartAnalysing(FightPlayer player)
    {
        // Detaches from the previous car first; otherwise the handlers for coins and portals would
        // be attached twice and count double.
        StopAnalysing();
        analysed = player.FightPlayerSystems!;
        analysed.DamageModule.Damaged += OnDamaged;
        analysed.WeaponModule?.TargetHit += OnTargetHit;
        analysed.BuffsController.BuffAddedEvent += OnBuffAdded;
        foreach (var ability in analysed.AbilitiesController!.RegisteredAbilities)
        {
            ability.AbilityUsed += OnAbilityUsed;
            PlayerAnalyticData.PreloadSkillPair(ability.ImpactData.id);
        }

        coins?.CoinsOnPlayerChanged += OnCoinsChanged;
        portals.PlayerJumpedIntoPortal += OnPortalJump;
        lastPosition = CarPosition;
    }

    /// <summary>
    /// Must mirror StartAnalysing: a handler added there and not removed here would keep counting
    /// for an old car.
    /// </summary>
    private void StopAnalysing()
    {
        if (analysed is null)
        {
            return;
        }

        analysed.DamageModule.Damaged -= OnDamaged;
        analysed.WeaponModule?.TargetHit -= OnTargetHit;
        analysed.BuffsController.BuffAddedEvent -= OnBuffAdded;
        foreach (var ability in analysed.AbilitiesController!.RegisteredAbilities)
        {
            ability.AbilityUsed -= OnAbilityUsed;
        }

        coins?.CoinsOnPlayerChanged -= OnCoinsChanged;
        portals.PlayerJumpedIntoPortal -= OnPortalJump;
        analysed = null;
    }

    /// <summary>
    /// Negative parts count as zero and the sum is truncated: health 30.6 with armor -5 adds 30.
    /// </summary>
    private void OnDamaged(DamageInfoLocal damage) =>
        PlayerAnalyticData.damageTaken += (int)(Math.Max(0, damage.HealthDamage) + Math.Max(0, damage.ArmorDamage));

    // A weapon reports its damage as a negative change of each of the two.
    private void OnTargetHit(int fightId, float healthDamage, float armorDamage) =>
        PlayerAnalyticData.damageDone -= (int)((healthDamage + armorDamage) * 0.5f);

    /// <summary>
    /// Counts boosts by the ability used, while OnBuffAdded counts them by the positive buff
    /// received, whatever its source.
    /// </summary>
    private void OnAbilityUsed(DynamicAbility ability)
    {
        if (ability.ImpactData.equipmentType == EquipmentType.VehicleSpeedBuff)
        {
            PlayerAnalyticData.abilityBoostsUsed++;
        }

        PlayerAnalyticData.IncreaseSkillUseCount(ability.ImpactData.id);
    }

    private void OnBuffAdded(BuffBase buff)
    {
        if (buff.BuffData is { equipmentType: EquipmentType.VehicleSpeedBuff, category: BuffCategory.Positive })
        {
            PlayerAnalyticData.totalBoostsUsed++;
        }
    }

    private void OnCoinsChanged(int playerFightId, int before, int after)
    {
        if (playerFightId == self.FightId)
        {
            // Only gains add to the total. Going from 3 to 5 adds 2; falling from 5 to 0 adds
            // nothing, keeps the maximum and sets the current value to 0.
            PlayerAnalyticData.totalRunes += Math.Max(0, after - before);
            PlayerAnalyticData.maxRunes = Math.Max(PlayerAnalyticData.maxRunes, after);
            PlayerAnalyticData.currentRunes = after;
        }
    }

    private void OnPortalJump(int fightId)
    {
        if (fightId == self.FightId)
        {
            PlayerAnalyticData.teleportsUsed++;
            lastPosition = CarPosition;
        }
    }

    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args)
    {
        if (args.PlayerId == self.FightId)
        {
            // Takes the position from the event, because the car is being removed and CarPosition
            // could already be zero.
            ReportAction(ActionType.Death, args.KillerId, args.PlayerId, args.Position);
        }
    }

    private void OnFrag(FragCountedEvent.Args args)
    {
        if (args.KillerId == self.FightId)
        {
            // The position is that of the local player's car, not the victim's, and zero if the
            // player has no car at that moment.
            ReportAction(ActionType.Kill, args.KillerId, args.VictimId, CarPosition);
        }
    }

    private void OnAssist(FragAssistCountedEvent.Args args)
    {
        if (args.AttackerId == self.FightId)
        {
            var action = args.IsCritical ? ActionType.CriticalAssist : ActionType.LightAssist;
            // For assists, the killer argument carries the id of the assisting player.
            ReportAction(action, args.AttackerId, args.VictimId, CarPosition);
        }
    }

    private void ReportAction(ActionType action, int killerId, int victimId, Vector3 position) =>
        analytics.SendBattleActionEvent(
            lifetime.Guid, self.Team, map.id, (int)timeline.CurrentMatchTime, action, killerId, victimId, position);
}
