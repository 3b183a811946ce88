// PENDING
namespace Skidova.Game.BattleUi;

/// <summary>
/// Recycle has an empty body, so calling it leaves the effect where it is.
/// </summary>
public class FXPoolEffect : Component
{
    public void Recycle() { }
}
