// PENDING
namespace Skidova.Game.BattleUi;

/// <summary>
/// FightResult is null until someone sets it, so readers must allow for that.
/// </summary>
public sealed class BattleResultWindowModel
{
    public FightResult? FightResult { get; set; }
}
