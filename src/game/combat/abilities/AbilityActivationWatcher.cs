namespace Skidova.Game.Combat;

/// <summary>Decides whether one ability may be used now, and keeps its recovery state in the room.</summary>
public sealed class AbilityActivationWatcher
{
    private readonly AbilityBlockersHub blockers = new();
    private readonly SilenceAbilityBlocker silence = new();
    private readonly CooldownAbilityBlocker cooldown;
    private readonly AbilityActivationWatcherSaver saver;
    private bool silencedAtDeinit;

    public AbilityActivationWatcher(
        DynamicAbility ability,
        MatchStateModel model,
        MatchTimelineController timeline,
        TargetCalculatorSystem targetCalculator)
    {
        Ability = ability;
        cooldown = new CooldownAbilityBlocker(timeline, ability);
        blockers.AddAbilityBlocker(silence);
        blockers.AddAbilityBlocker(new NoTargetsAbilityBlocker(targetCalculator, ability.ImpactData));
        blockers.AddAbilityBlocker(cooldown);
        if (ActivationData.Type == AbilityActivationType.Charges)
        {
            blockers.AddAbilityBlocker(new ChargesAbilityBlocker(timeline, ability));
        }

        saver = new AbilityActivationWatcherSaver(blockers, model, ability);
    }

    /// <summary>Also raised when only the reason for being blocked has changed.</summary>
    public event Action? AvailibilityChangedEvent;

    public DynamicAbility Ability { get; }

    public AbilityActivationData ActivationData => Ability.ImpactData.activationData;

    public bool Available { get; private set; }

    /// <summary>Starts one life, from the room's saved state if there is one, and else from the start time.</summary>
    public void Init(double startTime, bool forceInitialCooldown)
    {
        blockers.AvailibilityChangedEvent += OnBlockersChanged;
        blockers.Init();
        Ability.AbilityUsed += OnAbilityUsed;
        blockers.InitializeState((float)startTime, forceInitialCooldown ? null : saver.SavedState);

        // A silence ends with the car, while nobody listens: a new life that is still blocked, by a cooldown that
        // goes on, must tell the button that the reason has changed. Otherwise a respawn announces only a change.
        UpdateState(forceEvent: silencedAtDeinit);
        silencedAtDeinit = false;
        saver.Init();
        saver.SaveStateIfNeeded();
    }

    public void Deinit()
    {
        silencedAtDeinit = silence.IsBlocked();
        blockers.AvailibilityChangedEvent -= OnBlockersChanged;
        blockers.Deinit();
        Ability.AbilityUsed -= OnAbilityUsed;
        saver.Deinit();
    }

    public void Update() => blockers.Update();

    public void BlockAbility()
    {
        silence.Block();
        UpdateState(forceEvent: false);
    }

    public void UnblockAbility()
    {
        silence.Unblock();
        UpdateState(forceEvent: false);
    }

    /// <summary>Ends a running cooldown, where the ability allows it. Charges are not refilled.</summary>
    public void RefillAbility()
    {
        if (!Ability.ImpactData.nonRefillable)
        {
            saver.RefillAbility();
        }
    }

    public void EnsureAtLeastThisMuchCooldown(float cooldown) => this.cooldown.EnsureAtLeastThisMuchCooldown(cooldown);

    public AbilityBlocker? GetPrioritizedBlocker() => blockers.GetPrioritizedBlocker();

    public T? GetBlocker<T>()
        where T : AbilityBlocker => blockers.GetBlocker<T>();

    private void OnAbilityUsed(DynamicAbility ability) => blockers.AbilityApplied();

    /// <summary>A blocker's own change is always announced, even when it only changed the reason for a block.</summary>
    private void OnBlockersChanged() => UpdateState(forceEvent: true);

    private void UpdateState(bool forceEvent)
    {
        var available = !blockers.IsBlocked();
        var changed = available != Available;
        Available = available;
        if (changed || forceEvent)
        {
            AvailibilityChangedEvent?.Invoke();
        }
    }
}
