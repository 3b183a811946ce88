// PENDING
namespace Skidova.Game.BattleUi;

/// <summary>
/// Hands out the model given at construction, the same instance on each read.
/// </summary>
public sealed class BattleResultWindowContext(BattleResultWindowModel model) : UIContext
{
    public BattleResultWindowModel Model => model;
}
