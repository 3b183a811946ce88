// PENDING
namespace Skidova.Game.BattleUi;

public sealed class FightResultWindowModelCreator(ISubsystemProvider provider)
{
    public ISubsystemProvider Provider => provider;

    /// <summary>
    /// Returns a new model on each call, with FightResult still null; the arguments are not read.
    /// </summary>
    public BattleResultWindowModel CreateModel(MatchState state, FightResult result, GameMapData map) => new();
}
