/*
 * Turns bus events and damage callbacks into ChangePlayerFightStatEvent publications while a match
 * runs. Watch attaches to the damage module of a car that appears, and Unwatch detaches when it is
 * destroyed or the match stops. Damage to the own car goes to assists, and damage dealt to others
 * is summed until damageReportTimer reports it. The own car's destruction reports the death and
 * the kill and assists it earns, while the local player's own kills arrive as FragCountedEvent and
 * feed streaks.
 */
namespace Skidova.Game.Match;

/// <summary>
/// Reports the statistics that this client witnesses at first hand: the damage that its player deals and the abilities
/// he uses, and his deaths with the kill and the assists that each of them earns.
/// </summary>
public sealed class PlayerStatsWatcher(
    FightPlayersController playersController,
    IFightTime fightTime,
    MatchNetEventsRetranslator netEventsRetranslator,
    GameModeDataBase gameMode) : IGameFeature
{
    private const float UpdateSelfDealedDamageStatsDelay = 5;

    private readonly IFightTime fightTime = fightTime ?? throw new ArgumentNullException(nameof(fightTime));
    private readonly AssistLedger assists = new(Settings, gameMode.rewards.PlayerScore);
    private readonly KillStreaks streaks = new(Settings);
    /// <summary>
    /// Keyed by FightId. Holds the very module that was subscribed to, so Unwatch can detach
    /// without asking the player for it again.
    /// </summary>
    private readonly Dictionary<int, DynamicDamageModule> watchedModules = [];
    private readonly PrimitiveTimer damageReportTimer = new();
    private readonly BusSubscriptions subscriptions = new();
    private FightPlayer? self;
    private int selfDealedDamage;
    private bool started;
    /// <summary>
    /// While set, damage and the own car's destruction are ignored, though frags and ability uses
    /// still count.
    /// </summary>
    private bool onHold;

    private static FightSettingsData Settings => ContentManager.Instance.Map.FightSettingsData;

    private static EventsManager Bus => EventsManager.Instance;

    public void HandleMatchReady()
    {
        // A second call without a stop in between would subscribe everything twice and count
        // events double.
        if (started)
        {
            return;
        }

        started = true;
        self = playersController.LocalPlayer;
        subscriptions.On<PlayerActorCreatedEvent, FightPlayer>(Watch);
        subscriptions.On<PlayerActorDestroyedEvent, PlayerActorDestroyedEvent.Args>(OnActorDestroyed);
        subscriptions.On<FragCountedEvent, FragCountedEvent.Args>(OnFragCounted);
        subscriptions.On<AbilityUsedCountedEvent, AbilityUsedCountedEvent.Args>(OnAbilityUsed);

        // When we join a running match, some cars are there before we listen.
        foreach (var player in playersController.GetAllPlayers().Values.Where(player => player.HasActor))
        {
            Watch(player);
        }
    }

    public void HandleMatchStopped()
    {
        subscriptions.Clear();
        // The keys are copied because Unwatch removes entries from the dictionary. This runs
        // before self is cleared, since Unwatch needs it to recognize the own car and stop its
        // timer.
        foreach (var fightId in watchedModules.Keys.ToArray())
        {
            Unwatch(fightId);
        }

        self = null;
        started = false;
    }

    public void Cleanup() => HandleMatchStopped();

    public void HandleConnectionTroubledStateChanged(bool connectionTroubled) => onHold = connectionTroubled;

    public void Update() => damageReportTimer.Update();

    private static void Report(FightPlayer player, PlayerStatType stat, int value) =>
        Bus.GetEvent<ChangePlayerFightStatEvent>().Publish(new(player.FightId, stat, value));

    private void Watch(FightPlayer player)
    {
        // Detaches any module still held for this player, so a new car does not leave handlers on
        // the old one.
        Unwatch(player.FightId);
        if (player.IsSelf)
        {
            // The damage dealt to others is reported even when the own car has no damage module.
            damageReportTimer.FireEach(UpdateSelfDealedDamageStatsDelay, ReportDealtDamage);
        }

        if (player.FightPlayerSystems?.DynamicModuleProcessor.GetModuleByType<DynamicDamageModule>() is not { } module)
        {
            return;
        }

        watchedModules[player.FightId] = module;
        module.Damaged += OnDamaged;
        if (player.IsSelf)
        {
            module.Destructed += OnSelfDestructed;
            // Health plus armor of the new car is the 100 percent for assist shares, and the
            // previous life's damage is dropped.
            assists.StartLife(module.MaxHp + module.MaxArmor);
        }
    }

    private void Unwatch(int fightId)
    {
        if (watchedModules.Remove(fightId, out var module))
        {
            module.Damaged -= OnDamaged;
            // For other cars this does nothing, as removing a handler that was never added has no
            // effect.
            module.Destructed -= OnSelfDestructed;
        }

        if (fightId == self?.FightId)
        {
            damageReportTimer.Stop();
        }
    }

    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args) => Unwatch(args.PlayerId);

    private void OnDamaged(DamageInfoLocal hit)
    {
        var damage = hit.ArmorDamage + hit.HealthDamage;
        if (onHold || self is null || damage <= 0 || hit.CauserId == 0 || hit.CauserId == hit.TargetId)
        {
            return;
        }

        // Modules of all watched cars report here, so a hit between two other players matches
        // neither branch and is left out.
        if (hit.TargetId == self.FightId)
        {
            assists.Record(hit.CauserId, (int)damage, fightTime.GetTime());
        }
        else if (hit.CauserId == self.FightId)
        {
            // The cast drops any fraction, so a hit of 12.9 adds 12.
            selfDealedDamage += (int)damage;
        }
    }

    private void ReportDealtDamage()
    {
        if (self is not null && selfDealedDamage != 0)
        {
            // The report carries a new total, not the increase: 500 on record and 120 pending give
            // 620. The pending sum is then cleared so that the next round does not add it again.
            Report(self, PlayerStatType.Damage, self.Stat.Damage + selfDealedDamage);
            selfDealedDamage = 0;
        }
    }

    private void OnSelfDestructed(DamageInfoLocal hit)
    {
        // When the causer is not found among the players, the method ends before the death is
        // counted.
        if (onHold || self is not { } victim || playersController.GetPlayerByFightId(hit.CauserId) is not { } killer)
        {
            return;
        }

        streaks.CountDeath(killer.FightId);
        Report(victim, PlayerStatType.Death, victim.Stat.Deaths + 1);
        // Destroying oneself counts as a death without a kill, yet opponents who did enough damage
        // can still earn assists below.
        if (killer != victim)
        {
            Report(killer, PlayerStatType.Kill, killer.Stat.Kills + 1);
            netEventsRetranslator.AnnounceKill(victim.FightId, killer.FightId);
        }

        foreach (var assist in assists.CollectAssists(fightTime.GetTime()))
        {
            var dealer = playersController.GetPlayerByFightId(assist.DamageDealerId);
            // The killer already has the kill, so he gets no assist on top. Dealers who are no
            // longer found and members of the victim's own team are passed over too.
            if (dealer is not null && dealer != killer && dealer.Team != victim.Team)
            {
                Report(dealer, PlayerStatType.Assist, dealer.Stat.Assists + 1);
                netEventsRetranslator.AnnounceAssist(
                    victim.FightId, dealer.FightId, assist.ScoreForDamage, assist.IsCritical, dealer);
            }
        }
    }

    private void OnFragCounted(FragCountedEvent.Args frag)
    {
        // With self null the comparison is false, so nothing is counted outside a match.
        // Destroying oneself is no kill for the streaks.
        if (frag.KillerId == self?.FightId && frag.KillerId != frag.VictimId)
        {
            streaks.CountKill(frag.VictimId, fightTime.GetTime());
        }
    }

    private void OnAbilityUsed(AbilityUsedCountedEvent.Args use)
    {
        if (self is not null)
        {
            // The value here is the ability's id, where the other statistics report a running
            // total.
            Report(self, PlayerStatType.UseAbility, use.Ability.id);
        }
    }
}
