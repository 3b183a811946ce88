/*
 * Compares the charge computed by the Recharger with the price of one use. Time adds charge
 * without raising an event, so a timer polls for it, while lump sums from damage or kills arrive
 * through ChargeChanged. InitializeState must set the line's start before the charges mean
 * anything, since the Recharger begins with -1 for both charge and time.
 */
namespace Skidova.Game.Combat;

/// <summary>Blocks while the ability has fewer charges than one use takes.</summary>
public sealed class ChargesAbilityBlocker(MatchTimelineController timeline, DynamicAbility ability)
    : AbilityBlocker(AbilityBlockerType.Charges, priority: 2)
{
    private const float CheckChargeInterval = 0.5f;

    private readonly AbilityActivationData data = ability.ImpactData.activationData;
    private readonly Recharger recharger = new(timeline, ability);
    private readonly PrimitiveTimer checkTimer = new();

    public float MaxCharges => data.MaxCharges;

    public float ChargesPerUsage => data.ChargesPerUsage;

    public float CurrentCharges => recharger.GetCurrentCharge();

    public bool AtFullCharge => MathUtils.FastApproximately(CurrentCharges, MaxCharges);

    public float StartRecoveryCharge => recharger.StartRecoveryCharge;

    public float StartRecoveryTime => recharger.StartRecoveryTime;

    public override void Init()
    {
        recharger.SaveNeeded += FireSaveEvent;
        recharger.ChargeChanged += OnChargeChanged;
        recharger.Start();
        checkTimer.FireEach(CheckChargeInterval, CheckCharge);
    }

    public override void Deinit()
    {
        recharger.SaveNeeded -= FireSaveEvent;
        recharger.ChargeChanged -= OnChargeChanged;
        recharger.Stop();
    }

    public override void InitializeState(float matchStartTime, AbilityRecoveryDataItem? recoveryDataItem)
    {
        if (recoveryDataItem is not null)
        {
            recharger.Rebase(recoveryDataItem.StartRecoveryCharge, recoveryDataItem.StartRecoveryTime);
        }
        else
        {
            // The first start has no copy in the room, so the new line is announced for saving; a
            // restored one came from there.
            recharger.Rebase(data.InitialCharges, matchStartTime);
            FireSaveEvent();
        }
    }

    public override void AbilityApplied()
    {
        var charges = CurrentCharges;
        // A use that costs nothing or cannot be paid leaves the line alone. With 2.5 charges and a
        // price of 1, the new line starts at 1.5 now.
        if (ChargesPerUsage > 0 && charges >= ChargesPerUsage)
        {
            // Even when what is left equals the stored charge: from the old base time it would be back at once.
            recharger.Rebase(charges - ChargesPerUsage, (float)timeline.GetTime());
            CheckAvailability();
            FireSaveEvent();
        }
    }

    public override void Update() => checkTimer.Update();

    private bool CheckAvailability() => SetBlocked(CurrentCharges < ChargesPerUsage);

    private void OnChargeChanged() => CheckAvailability();

    private void CheckCharge()
    {
        if (CheckAvailability())
        {
            // Stores the charge only when availability flips, not at each check. With a price of 1
            // and 0.25 charge per second from 0 at time 10, the check at 14 unblocks, and the line
            // restarts at 1 from 14 and is saved.
            recharger.ApplyCurrentCharge();
        }
    }
}
