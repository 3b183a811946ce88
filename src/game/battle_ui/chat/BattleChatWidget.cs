namespace Skidova.Game.BattleUi;

/// <summary>Tells the local player of each merit that the battle counts for him, with the score it earned.</summary>
public sealed class BattleChatWidget : Component
{
    private const float MessageAnimationTime = 0.5f;

    private readonly PrimitiveTimer showTimer = new();
    private readonly PrimitiveTimer hideTimer = new();
    private readonly BusSubscriptions bus = new();
    private FightPlayersController players = null!;
    private GameModeRewardData.PlayerScoreData scores = null!;
    private float messageHangTime;
    private bool subMessageIsInPlace;

    /// <summary>The merits, in the order in which they are announced.</summary>
    private enum Merit
    {
        Frag,
        FragAssist,
        MultiFrag,
        UndyingFrag,
        Comeback,
        Revenge,
        AbilityUsed,
    }

    public required BattleChatMessage BattleChatMessage { get; init; }

    public required BattleChatAnnounce BattleChatAnnounce { get; init; }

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
        BattleChatMessage.Hide(false);
        BattleChatAnnounce.Hide();
    }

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
        if (players.GetPlayerByFightId(frag.KillerId) is not { IsSelf: true } killer ||
            players.GetPlayerByFightId(frag.VictimId) is not { } victim)
        {
            return;
        }

        var line = "combatcenter_entry_frag_pattern".Localize(
            Label.Literal(killer.Name), Label.Literal(victim.Name), Code(Theme.Ally), Code(Theme.Enemy), scores.Kill);
        BattleChatMessage.Show(line, duo: true);
        Announce(Merit.Frag, "combatcenter_entry_frag_announce_pattern", Settings.fragAnnounceData, scores.Kill);
    }

    private void OnAssist(FragAssistCountedEvent.Args assist) => Announce(
        Merit.FragAssist,
        assist.IsCritical ? "combatcenter_entry_assist_kill_pattern" : "combatcenter_entry_assist_help_pattern",
        Settings.assistAnnounceData,
        assist.Score);

    private void OnMultiFrag(MultiFragCountedEvent.Args streak) => Announce(
        Merit.MultiFrag,
        "combatcenter_entry_multifrag_pattern",
        Settings.multiKillAnnounces.GetValueOrDefault(streak.Multiplier),
        scores.MultiKillScore.GetValueOrDefault(streak.Multiplier));

    private void OnUndyingFrag(UndyingFragCountedEvent.Args streak) => Announce(
        Merit.UndyingFrag,
        "combatcenter_entry_undyingfrag_pattern",
        Settings.undyingKillAnnounces.GetValueOrDefault(streak.Multiplier),
        scores.UndyingKillScore.GetValueOrDefault(streak.Multiplier));

    private void OnComeback() => Announce(
        Merit.Comeback, "combatcenter_entry_comeback_pattern", Settings.comebackAnnounceData, scores.ComebackScore);

    private void OnRevenge() => Announce(
        Merit.Revenge, "combatcenter_entry_revenge_pattern", Settings.revengeAnnounceData, scores.RevengeScore);

    private void OnAbilityUsed(AbilityUsedCountedEvent.Args use)
    {
        if (use is not { Ability: { } ability, TargetsCount: > 0 })
        {
            return;
        }

        var each = ability.teamingType == AbilityTargetTeamingType.Enemy
            ? scores.NegativeAbilityScore
            : scores.PositiveAbilityScore;
        Announce(
            Merit.AbilityUsed,
            "combatcenter_entry_ability_used_pattern",
            Settings.abilityUsedAnnounceData,
            use.TargetsCount * each);
    }

    private void Announce(Merit merit, string patternKey, AnnounceDataSettings? data, float score)
    {
        if (data is null)
        {
            return;
        }

        subMessageIsInPlace = true;
        var text = patternKey.Localize(Code(Theme.Primary), data.announceMessageCode?.Localize(), score);
        BattleChatAnnounce.PrepareShow(text, (int)merit, data.announceSoundId);
        hideTimer.Stop();

        // The merits of one kill arrive one by one: wait for all of them, so that they are shown in order.
        showTimer.FireAfter(MessageAnimationTime, () =>
        {
            hideTimer.FireAfter(messageHangTime, TryHideMessage);
            BattleChatAnnounce.Show();
        });
    }

    private void OnAnnounceCompleted()
    {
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
