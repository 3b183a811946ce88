// PENDING

namespace Skidova.Game.BattleUi;

/// <summary>
/// Init and Deinit are empty, so the view keeps no reference to the player.
/// </summary>
public sealed class FightPlayerHPSymbolView : Component
{
    public void Init(FightPlayer player, bool isAlly) { }
    public void Deinit() { }
}
