/*
 * Between Init and Deinit, a save event from the hub makes this class compare the blockers' values
 * with the room's copy and publish a CarAbilitiesStateChangedCommand if they differ. It keeps no
 * copy of its own, as SavedState asks the room model on each call. The two blockers are looked up
 * once, at construction, so they must be in the hub by then.
 */
namespace Skidova.Game.Combat;

/// <summary>Publishes an ability's cooldown and charges whenever they differ from the room's copy.</summary>
public sealed class AbilityActivationWatcherSaver(
    AbilityBlockersHub blockers, MatchStateModel model, DynamicAbility ability)
{
    private readonly AbilitiesRecoveryDataModel recoveryModel = model.GetSubModel<AbilitiesRecoveryDataModel>();
    private readonly CooldownAbilityBlocker? cooldown = blockers.GetBlocker<CooldownAbilityBlocker>();
    private readonly ChargesAbilityBlocker? charges = blockers.GetBlocker<ChargesAbilityBlocker>();
    private readonly int carIndex = ability.Owner.Car.CarIndex;

    public AbilityRecoveryDataItem? SavedState =>
        recoveryModel.GetAbilityRecoveryData(ability.Owner.FightId, carIndex, ability.Index);

    public void Init() => blockers.SavablePropertiesChangedEvent += SaveStateIfNeeded;

    public void Deinit() => blockers.SavablePropertiesChangedEvent -= SaveStateIfNeeded;

    /// <summary>
    /// With no copy in the room a save is always due. An absent blocker has no current value, so
    /// its fields never count as different.
    /// </summary>
    public bool IsSaveNeeded() =>
        SavedState is not { } saved
        || Differs(cooldown?.CooldownStartTime, saved.StartCooldownTime)
        || Differs(cooldown?.CooldownFinishTime, saved.FinishCooldownTime)
        || Differs(charges?.StartRecoveryCharge, saved.StartRecoveryCharge)
        || Differs(charges?.StartRecoveryTime, saved.StartRecoveryTime);

    public void SaveState() => EventsManager.Instance.GetEvent<CarAbilitiesStateChangedCommand>().Publish(new(
        ability.Owner.FightId,
        carIndex,
        ability.Index,
        charges?.StartRecoveryCharge ?? 0,
        charges?.StartRecoveryTime ?? 0,
        cooldown?.CooldownStartTime ?? 0,
        cooldown?.CooldownFinishTime ?? 0));

    public void SaveStateIfNeeded()
    {
        if (IsSaveNeeded())
        {
            SaveState();
        }
    }

    /// <summary>
    /// Needs no save call: cutting a running cooldown short moves its finish time, and the
    /// blocker's save event leads back to SaveStateIfNeeded.
    /// </summary>
    public void RefillAbility() => cooldown?.Refill();

    private static bool Differs(float? current, float saved) =>
        current is { } value && !MathUtils.FastApproximately(value, saved);
}
