/*
 * Holds the latest state as one value that Update replaces whole, so the properties always come
 * from the same message. Before the first Update they all read as zero.
 */
namespace Skidova.Game.Match;

/// <summary>The room's copy of one ability's recovery state.</summary>
public sealed class AbilityRecoveryDataItem
{
    private AbilityRecoveryStruct state;

    public int PlayerId => state.PlayerId;

    public int CarIndex => state.CarIndex;

    public int AbilityIndex => state.AbilityIndex;

    public float StartRecoveryCharge => state.StartRecoveryCharge;

    public float StartRecoveryTime => state.StartRecoveryTime;

    public float StartCooldownTime => state.StartCooldownTime;

    public float FinishCooldownTime => state.FinishCooldownTime;

    public void Update(AbilityRecoveryStruct newState) => state = newState;
}
