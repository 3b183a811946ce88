/*
 * Keeps the window as a start and a finish on the fight clock, so it can be saved and restored as
 * two numbers. Changes to it go through SetCooldown, which stores both times, recomputes the block
 * and asks for a save if the window moved. A timer, driven by Update, lifts the block when the
 * window ends.
 */
namespace Skidova.Game.Combat;

/// <summary>Blocks during a window of fight time, which each use of the ability opens.</summary>
public sealed class CooldownAbilityBlocker(MatchTimelineController timeline, DynamicAbility ability)
    : AbilityBlocker(AbilityBlockerType.Cooldown, priority: 1)
{
    /// <summary>The timer runs on game time, which may be a little ahead of the fight clock.</summary>
    private const float TimerSlack = 0.1f;

    private readonly AbilityActivationData data = ability.ImpactData.activationData;
    private readonly PrimitiveTimer checkTimer = new();
    private float usageCooldown;

    public float CooldownStartTime { get; private set; }

    public float CooldownFinishTime { get; private set; }

    private float Now => (float)timeline.GetTime();

    public override void InitializeState(float matchStartTime, AbilityRecoveryDataItem? recoveryDataItem)
    {
        // A modificator of the owner replaces the content's value. Until this has run the usage
        // cooldown is 0, and a use opens no window.
        usageCooldown = ability.Owner.FindModificator(ability.ImpactData.FindText("cooldownParamName"))
            ?? data.CooldownBetweenUsages;
        if (recoveryDataItem is not null)
        {
            SetCooldown(recoveryDataItem.StartCooldownTime, recoveryDataItem.FinishCooldownTime);
        }
        else if (data.InitialCooldown > 0)
        {
            SetCooldown(matchStartTime, matchStartTime + data.InitialCooldown);
        }
    }

    public override void AbilityApplied()
    {
        if (usageCooldown > 0)
        {
            var now = Now;
            SetCooldown(now, now + usageCooldown);
        }
    }

    public override void Update() => checkTimer.Update();

    public void SetCooldown(float start, float finish)
    {
        // Must be worked out before the fields are overwritten, or the window would always seem
        // unchanged.
        var isSame = MathUtils.FastApproximately(start, CooldownStartTime)
            && MathUtils.FastApproximately(finish, CooldownFinishTime);
        CooldownStartTime = start;
        CooldownFinishTime = finish;
        UpdateRunningState();
        if (!isSame)
        {
            FireSaveEvent();
        }
    }

    public void EnsureAtLeastThisMuchCooldown(float cooldown)
    {
        var now = Now;
        // Only ever lengthens a running window. At time 100, with a window from 95 to 103, a
        // cooldown of 2 changes nothing, while 5 gives 95 to 105; with no block, 5 gives 100 to
        // 105.
        if (cooldown > 0 && (!IsBlocked() || now + cooldown > CooldownFinishTime))
        {
            SetCooldown(IsBlocked() ? CooldownStartTime : now, now + cooldown);
        }
    }

    public void Refill()
    {
        if (IsBlocked())
        {
            // Ending the window now leaves no time, so SetCooldown lifts the block at once and the
            // earlier finish gets saved.
            SetCooldown(CooldownStartTime, Now);
        }
    }

    private void UpdateRunningState()
    {
        var left = CooldownFinishTime - Now;
        // A time of 0 means no window, which is also what the saver publishes for an ability
        // without this blocker.
        SetBlocked(CooldownStartTime > 0 && CooldownFinishTime > 0 && left > 0);
        if (IsBlocked())
        {
            // Runs this check again rather than just unblocking, so if the fight clock still lags,
            // the block stays and the timer is set once more.
            checkTimer.FireAfter(left + TimerSlack, UpdateRunningState);
        }
    }
}
