// PENDING
namespace Skidova.Game.Modes;

/// <summary>
/// A game feature whose reward calculation returns null for every match.
/// </summary>
public sealed class RewardController : IGameFeature
{
    public FightResult? CalculateAllReward(MatchStateWrapper matchStateWrapper, bool isSequencedMatch) => null;
}
