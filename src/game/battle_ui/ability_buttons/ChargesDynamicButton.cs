/*
 * Turns the state of an ability's blockers into what its button shows, and a press into a use of
 * the ability. Init takes the watcher and the blockers from the activation system and subscribes
 * to their events, which lead through UpdateAvailability to SetButtonState; that sets colour,
 * lock, shade and countdown together. OnFrame polls what may change between events: the cooldown's
 * finish time and the charge. DynamicButtonHandler reuses the buttons, so each Init needs a Deinit
 * before the next.
 */
using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>An ability's button: shows its availability, charges and targets, and uses it when pressed.</summary>
public sealed class ChargesDynamicButton : DynamicButton
{
    private const float EffectTime = 1;
    private const float WarmUpTime = 0.1f;

    private AbilityActivationWatcher activationWatcher = null!;
    private CooldownAbilityBlocker cooldown = null!;
    private ChargesAbilityBlocker? chargesBlocker;
    private NoTargetsAbilityBlocker? targetsBlocker;
    /// <summary>
    /// The charge last written to the labels, or null when they must be rewritten whatever the
    /// value.
    /// </summary>
    private (int Whole, int Percent)? shownCharge;
    private float shownCooldownFinish;
    /// <summary>
    /// Armed by Cooldown or Charges and spent by the next other state, so going from Available to
    /// NoTargets and back does not play the ready effect again.
    /// </summary>
    private bool firstTimeAvailable = true;

    public required UIEffectBase AbilityReadyEffect { get; init; }

    public required UIEffectBase AbilityUsedEffect { get; init; }

    public required UIEffectBase AbilityRestoringEffect { get; init; }

    public required Label CurrentTargetsText { get; init; }

    public required SceneObject CurrentTargetsContainer { get; init; }

    public required Label CurrentChargesText { get; init; }

    public required SceneObject CurrentChargesContainer { get; init; }

    public required ScaleAnimation AbilityAnimation { get; init; }

    public required Image BlockedPicture { get; init; }

    public required DynamicButtonSpinner Spinner { get; init; }

    public required Image ChargeFilling { get; init; }

    public required Label ChargeText { get; init; }

    public Color AvailableColor { get; init; } = Color.White;

    public Color CooldownColor { get; init; } = Theme.Dim.WithAlpha(0.6f);

    public Color BlockedColor { get; init; } = Theme.Edge;

    public Color ChargingColor { get; init; } = Theme.Dim.WithAlpha(0.6f);

    public DynamicButtonState State { get; private set; }

    /// <summary>
    /// An ability without a target blocker counts as having one target: enough for
    /// HandleAbilitiesScore to publish, too few for the badge.
    /// </summary>
    private int TargetsCount => targetsBlocker?.CurrentTargetsCount ?? 1;

    public override void Init(
        DynamicAbility ability, AbilitiesActivationSystem activationSystem, MatchTimelineController timeline)
    {
        // Comes first because UpdateAvailability below reads Ability and Timeline, which the base
        // sets.
        base.Init(ability, activationSystem, timeline);
        activationWatcher = activationSystem.GetWatcherForAbility(ability)!;
        cooldown = activationWatcher.GetBlocker<CooldownAbilityBlocker>()!;
        chargesBlocker = activationWatcher.GetBlocker<ChargesAbilityBlocker>();
        targetsBlocker = activationWatcher.GetBlocker<NoTargetsAbilityBlocker>();
        // A reused button still carries the last ability's texts, so the first UpdateCharge must
        // not skip writing them.
        shownCharge = null;
        if (ability.CanHaveMultipleTargets)
        {
            targetsBlocker?.CurrentTargetsChangedEvent += UpdateTargets;
        }

        activationWatcher.AvailibilityChangedEvent += UpdateAvailability;
        CurrentChargesContainer.SetActive(ability.CanHaveMultipleCharges);
        UpdateAvailability();
        UpdateTargets();

        // A first short run readies the particles.
        AbilityReadyEffect.Init(WarmUpTime);
        AbilityUsedEffect.Init(WarmUpTime);
        AbilityRestoringEffect.Init((WarmUpTime, WarmUpTime));
    }

    public override void Deinit()
    {
        // Harmless when Init did not subscribe, as removing a handler that was never added does
        // nothing.
        targetsBlocker?.CurrentTargetsChangedEvent -= UpdateTargets;
        activationWatcher.AvailibilityChangedEvent -= UpdateAvailability;
        Spinner.Deinit();
        AbilityReadyEffect.DeInit();
        AbilityUsedEffect.DeInit();
        AbilityRestoringEffect.DeInit();
        base.Deinit();
    }

    public override void OnClicked()
    {
        if (!Timeline.TimelinePassThisState(MatchTimelineState.Started))
        {
            EventsManager.Instance.GetEvent<AbilityUsedBeforeMatchStartEvent>().Publish();
        }
        else if (activationWatcher.Available)
        {
            // Reads the target count before Use, so that nothing the use changes can alter the
            // published number.
            HandleAbilitiesScore(TargetsCount);
            Ability.Use();
            AbilityUsedEffect.Init(EffectTime);
        }
    }

    protected override void OnFrame()
    {
        // A running cooldown is lengthened unannounced, as when the ability's own follows the global one.
        if (State == DynamicButtonState.Cooldown && cooldown.CooldownFinishTime != shownCooldownFinish)
        {
            // Setting the same state again restarts the countdown with the new finish time,
            // without the ready effect, which only UpdateAvailability plays.
            SetButtonState(State);
        }

        if (ChargeFilling.Object.ActiveSelf)
        {
            UpdateCharge();
        }

        AbilityAnimation.UpdateAnimation();
    }

    private void UpdateAvailability()
    {
        // The first arm ignores the blocker's type, so an available ability shows as Available
        // whatever blocker is returned. When it is not available, a null blocker or a type not
        // listed gives NoTargets.
        SetButtonState(activationWatcher.GetPrioritizedBlocker()?.Type switch
        {
            _ when activationWatcher.Available => DynamicButtonState.Available,
            AbilityBlockerType.Silence => DynamicButtonState.Blocked,
            AbilityBlockerType.Cooldown => DynamicButtonState.Cooldown,
            AbilityBlockerType.Charges => DynamicButtonState.Charges,
            _ => DynamicButtonState.NoTargets,
        });
        if (State is DynamicButtonState.Cooldown or DynamicButtonState.Charges)
        {
            firstTimeAvailable = true;
        }
        else if (firstTimeAvailable)
        {
            firstTimeAvailable = false;
            AbilityAnimation.StartAnimation();
            AbilityReadyEffect.Init(EffectTime);
        }

        if (Ability.CanHaveMultipleTargets)
        {
            // The badge depends on availability too, so it is refreshed even when the number of
            // targets is unchanged.
            UpdateTargets();
        }
    }

    private void SetButtonState(DynamicButtonState state)
    {
        State = state;
        Image.Color = state switch
        {
            DynamicButtonState.Available => AvailableColor,
            DynamicButtonState.Blocked => BlockedColor,
            DynamicButtonState.Charges => ChargingColor,
            _ => CooldownColor,
        };
        BlockedPicture.Object.SetActive(state == DynamicButtonState.Blocked);
        // An available ability with several charges keeps its shade, since the next use can still
        // be filling while others are ready.
        var showsCharge = state == DynamicButtonState.Charges ||
            (state == DynamicButtonState.Available && Ability.CanHaveMultipleCharges);
        ChargeFilling.Object.SetActive(showsCharge);
        if (showsCharge)
        {
            UpdateCharge();
        }

        if (state == DynamicButtonState.Cooldown)
        {
            var (start, finish) = (cooldown.CooldownStartTime, cooldown.CooldownFinishTime);
            var now = (float)Timeline.GetTime();
            shownCooldownFinish = finish;
            Spinner.Init(start, finish, now);
            // Total and remaining time: with start 10, finish 18 and now 12 this is (8, 6).
            AbilityRestoringEffect.Init((finish - start, finish - now));
        }
        else
        {
            Spinner.Deinit();
        }
    }

    private void UpdateCharge()
    {
        if (chargesBlocker is not { } charges)
        {
            return;
        }

        var (whole, percent, fill) = ChargeOf(
            charges.CurrentCharges, charges.ChargesPerUsage, charges.MaxCharges, charges.AtFullCharge);
        // The shade moves at every call, while the labels below are rewritten only when a whole
        // number changes.
        ChargeFilling.FillAmount = fill;
        var charge = (Whole: whole, Percent: percent);
        if (charge == shownCharge)
        {
            return;
        }

        shownCharge = charge;
        // Room for the longest int, 11 characters with its sign, plus the percent sign, so
        // TryWrite cannot run out of space.
        Span<char> text = stackalloc char[12];
        text.TryWrite(CultureInfo.InvariantCulture, $"{charge.Percent}%", out var length);
        ChargeText.SetText(text[..(charge.Percent == 0 ? 0 : length)]);
        text.TryWrite(CultureInfo.InvariantCulture, $"{charge.Whole}", out length);
        CurrentChargesText.SetText(text[..length]);
    }

    /// <summary>
    /// The whole uses that the charges make, the percentage of the next use already restored, and how much of the
    /// button the shade of the missing part covers. A full ability shows its maximum and no shade.
    /// </summary>
    public static (int Whole, int Percent, float Fill) ChargeOf(float current, float perUse, float max, bool atFull)
    {
        if (atFull)
        {
            // Counts from max and not from current: max 6 and perUse 2 give 3.
            return ((int)MathF.Floor(max / perUse), 0, 0);
        }

        // With current 5 and perUse 2 the remainder 1 gives 0.5, hence Whole 2, Percent 50 and
        // Fill 0.5. Below one percent Fill is 0 and the percentage text is empty.
        var restored = current % perUse / perUse;
        var percent = (int)MathF.Floor(restored * 100);
        return ((int)MathF.Floor(current / perUse), percent, percent == 0 ? 0 : 1 - restored);
    }

    private void UpdateTargets()
    {
        var isShown = activationWatcher.Available && TargetsCount > 1;
        CurrentTargetsContainer.SetActive(isShown);
        if (isShown)
        {
            CurrentTargetsText.SetNumber(TargetsCount);
        }
    }
}
