/*
 * Turns the battle's merit events into one message line and a queue of announcements. Each handler
 * picks a pattern, settings and a score and passes them to Announce, which queues the text and
 * restarts a short wait. When the wait ends, BattleChatAnnounce plays the queue. The message line
 * stays while announcements are in place, and is hidden through TryHideMessage. Init must run
 * before any event is handled, and DeInit undoes its subscriptions.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Tells the local player of each merit that the battle counts for him, with the score it earned.</summary>
public sealed class BattleChatWidget : Component
{
    public const string FragCountedPatternKey = "combatcenter_entry_frag_pattern";
    public const string FragAnnounceCountedPatternKey = "combatcenter_entry_frag_announce_pattern";
    public const string AssistAsKillPatternKey = "combatcenter_entry_assist_kill_pattern";
    public const string AssistAsHelpPatternKey = "combatcenter_entry_assist_help_pattern";
    public const string MultiFragPatternKey = "combatcenter_entry_multifrag_pattern";
    public const string UndyingFragPatternKey = "combatcenter_entry_undyingfrag_pattern";
    public const string ComebackPatternKey = "combatcenter_entry_comeback_pattern";
    public const string RevengePatternKey = "combatcenter_entry_revenge_pattern";
    public const string AbilityUsedPatternKey = "combatcenter_entry_ability_used_pattern";

    // The merits of one kill are announced in this order: a lower number goes first.
    public const int FragPriority = 0;
    /// <summary>
    /// The numbers are compared by BattleChatAnnounce.PrepareShow. A kill (0) that is also a
    /// revenge (5) and part of a streak (2) is shown as kill, streak, revenge, whatever the order
    /// of the events.
    /// </summary>
    public const int FragAssistPriority = 1;
    public const int MultiFragPriority = 2;
    public const int UndyingFragPriority = 3;
    public const int ComebackPriority = 4;
    public const int RevengePriority = 5;
    public const int AbilityUsedPriority = 6;

    /// <summary>
    /// Serves both as the fade time of the message line and as the wait that gathers the merits of
    /// one kill. As a fade time it equals the length of the vanishing clip in BattleChatLayout, so
    /// a change here needs one there.
    /// </summary>
    private const float MessageAnimationTime = 0.5f;

    private readonly PrimitiveTimer showTimer = new();
    private readonly PrimitiveTimer hideTimer = new();
    private readonly BusSubscriptions bus = new();
    private FightPlayersController players = null!;
    private GameModeRewardData.PlayerScoreData scores = null!;
    private float messageHangTime;
    /// <summary>
    /// True from the moment a merit is announced until the announcement queue has run empty. While
    /// it is true, TryHideMessage leaves the message line alone.
    /// </summary>
    private bool subMessageIsInPlace;

    public required BattleChatMessage BattleChatMessage { get; init; }

    public required BattleChatAnnounce BattleChatAnnounce { get; init; }

    /// <summary>The colour code of the local player's name in the message line.</summary>
    public string AllyColorHex { get; init; } = Code(Theme.Ally);

    public string EnemyColorHex { get; init; } = Code(Theme.Enemy);

    /// <summary>The colour code of the announcements' highlights.</summary>
    public string AnnounceColorHex { get; init; } = Code(Theme.Primary);

    private static FightSettingsData Settings => ContentManager.Instance.Map.FightSettingsData;

    public void Init(SoundSystem soundSystem, FightPlayersController roster, GameModeDataBase gameModeData)
    {
        (players, scores) = (roster, gameModeData.rewards.PlayerScore);
        var settings = ContentManager.Instance.Map.GameSettingsStorage["combatLogSettings"].gameSettings;
        messageHangTime = settings["specialMessagesActionTime"];

        bus.On<FragCountedEvent, FragCountedEvent.Args>(OnFrag);
        bus.On<FragAssistCountedEvent, FragAssistCountedEvent.Args>(OnAssist);
        bus.On<MultiFragCountedEvent, MultiFragCountedEvent.Args>(OnMultiFrag);
        bus.On<UndyingFragCountedEvent, UndyingFragCountedEvent.Args>(OnUndyingFrag);
        bus.On<ComebackFragCountedEvent>(OnComeback);
        bus.On<RevengeFragCountedEvent>(OnRevenge);
        bus.On<AbilityUsedCountedEvent, AbilityUsedCountedEvent.Args>(OnAbilityUsed);
        BattleChatAnnounce.AnnounceCompleted += OnAnnounceCompleted;

        BattleChatMessage.AnimationTime = MessageAnimationTime;
        BattleChatAnnounce.SoundSystem = soundSystem;
        // Both lines start hidden, without a fade, until the first merit arrives.
        BattleChatMessage.Hide(false);
        BattleChatAnnounce.Hide();
    }

    /// <summary>
    /// Takes back the handlers that Init added, so that a later Init does not leave each of them
    /// registered twice.
    /// </summary>
    public void DeInit()
    {
        bus.Clear();
        BattleChatAnnounce.AnnounceCompleted -= OnAnnounceCompleted;
        BattleChatMessage.DeInit();
    }

    protected override void OnFrame()
    {
        showTimer.Update();
        hideTimer.Update();
    }

    private static string Code(Color color) => "#" + color.ToHex();

    private void OnFrag(FragCountedEvent.Args frag)
    {
        // Other players' kills are ignored here, and so is a kill whose killer or victim is no
        // longer in the roster, since the line needs both names.
        if (players.GetPlayerByFightId(frag.KillerId) is not { IsSelf: true } killer ||
            players.GetPlayerByFightId(frag.VictimId) is not { } victim)
        {
            return;
        }

        // The pattern's arguments go by position: killer, victim, the killer's colour, the
        // victim's colour, score. A translation of the pattern relies on this order.
        var line = FragCountedPatternKey.Localize(
            Label.Literal(killer.Name), Label.Literal(victim.Name), AllyColorHex, EnemyColorHex, scores.Kill);
        BattleChatMessage.Show(line, duo: true);
        Announce(FragPriority, FragAnnounceCountedPatternKey, Settings.fragAnnounceData, scores.Kill);
    }

    /// <summary>
    /// The score of an assist comes with the event, while the other merits take theirs from the
    /// mode's reward table. A critical assist differs only in its pattern.
    /// </summary>
    private void OnAssist(FragAssistCountedEvent.Args assist) => Announce(
        FragAssistPriority,
        assist.IsCritical ? AssistAsKillPatternKey : AssistAsHelpPatternKey,
        Settings.assistAnnounceData,
        assist.Score);

    /// <summary>
    /// The streak's multiplier is the key to both tables. A multiplier without announcement data
    /// gives null, and Announce then shows nothing; one that lacks only a score is still announced,
    /// with the table's default value.
    /// </summary>
    private void OnMultiFrag(MultiFragCountedEvent.Args streak) => Announce(
        MultiFragPriority,
        MultiFragPatternKey,
        Settings.multiKillAnnounces.GetValueOrDefault(streak.Multiplier),
        scores.MultiKillScore.GetValueOrDefault(streak.Multiplier));

    private void OnUndyingFrag(UndyingFragCountedEvent.Args streak) => Announce(
        UndyingFragPriority,
        UndyingFragPatternKey,
        Settings.undyingKillAnnounces.GetValueOrDefault(streak.Multiplier),
        scores.UndyingKillScore.GetValueOrDefault(streak.Multiplier));

    private void OnComeback() => Announce(
        ComebackPriority, ComebackPatternKey, Settings.comebackAnnounceData, scores.ComebackScore);

    private void OnRevenge() => Announce(
        RevengePriority, RevengePatternKey, Settings.revengeAnnounceData, scores.RevengeScore);

    private void OnAbilityUsed(AbilityUsedCountedEvent.Args use)
    {
        // The pattern also rejects a null event argument or ability, so past this point there is
        // an ability with at least one target.
        if (use is not { Ability: { } ability, TargetsCount: > 0 })
        {
            return;
        }

        // The score is per target. An ability for allies, or for everyone, takes the positive rate
        // and one for enemies the negative: with a rate of 5, three targets earn 15. Any other
        // teaming type earns 0 but is still announced.
        var each = ability.teamingType switch
        {
            AbilityTargetTeamingType.All or AbilityTargetTeamingType.Ally => scores.PositiveAbilityScore,
            AbilityTargetTeamingType.Enemy => scores.NegativeAbilityScore,
            _ => 0,
        };
        Announce(
            AbilityUsedPriority,
            AbilityUsedPatternKey,
            Settings.abilityUsedAnnounceData,
            use.TargetsCount * each);
    }

    /// <summary>
    /// The common end of all the merit handlers. Data that is missing from the settings means that
    /// the merit is not announced, and the timers then stay as they were.
    /// </summary>
    private void Announce(int priority, string patternKey, AnnounceDataSettings? data, float score)
    {
        if (data is null)
        {
            return;
        }

        subMessageIsInPlace = true;
        var text = patternKey.Localize(AnnounceColorHex, data.announceMessageCode?.Localize(), score);
        BattleChatAnnounce.PrepareShow(text, priority, data.announceSoundId);
        // A hide left over from an earlier merit could otherwise fall within the new wait.
        hideTimer.Stop();

        // The merits of one kill arrive one by one: wait for all of them, so that they are shown in order.
        showTimer.FireAfter(MessageAnimationTime, () =>
        {
            // Both begin only when the gathering wait is over. If a kill comes at 0 and its streak
            // at 0.2, the wait is set again and ends at 0.7, and both are then shown in order.
            // Should the hang time run out while announcements are still playing, TryHideMessage
            // does nothing and OnAnnounceCompleted hides the line instead.
            hideTimer.FireAfter(messageHangTime, TryHideMessage);
            BattleChatAnnounce.Show();
        });
    }

    private void OnAnnounceCompleted()
    {
        // The flag has to fall first, because TryHideMessage does nothing while it is set.
        subMessageIsInPlace = false;
        TryHideMessage();
    }

    private void TryHideMessage()
    {
        if (!subMessageIsInPlace)
        {
            BattleChatMessage.Hide(true);
        }
    }
}
