/*
 * Looks up the targeting rule for a record's target type and runs it with the owner as initiator.
 * The rules hold no state, so one static set of them serves every player's system.
 */
namespace Skidova.Game.Combat;

/// <summary>Works out whom one player's abilities and impacts affect.</summary>
/// <param name="targetController">Only the own car has one.</param>
public sealed class TargetCalculatorSystem(FightPlayer owner, MatchStateModel model, TargetController? targetController)
    : ControlSystemBase
{
    private static readonly Dictionary<AbilityTargetType, BaseTargetCalculator> CalculatorsMap = new()
    {
        [AbilityTargetType.Self] = new SelfTargetCalculator(),
        [AbilityTargetType.Target] = new TargetTargetCalculator(),
        [AbilityTargetType.AoeFromMe] = new AoeFromMeTargetCalculator(),
        [AbilityTargetType.AoeFromTarget] = new AoeFromTargetTargetCalculator(),
        [AbilityTargetType.AoeFromPoint] = new AoeFromTargetTargetCalculator(),
        [AbilityTargetType.Team] = new TeamTargetCalculator(),
        [AbilityTargetType.TeamVisible] = new TeamVisibleTargetCalculator(),
    };

    /// <summary>Appends to the list.</summary>
    public void CalculateAffectedPlayers(ModuleImpactData impactData, List<FightPlayer> result)
    {
        // A player without a target controller passes a null target, for which the rules that need
        // one add nobody. The list belongs to the caller and is not emptied first.
        CalculatorsMap[impactData.targetType]
            .FillInTargets(impactData, owner, targetController?.Target, model, result);
    }
}
