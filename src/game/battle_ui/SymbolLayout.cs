// PENDING

namespace Skidova.Game.BattleUi;

public static class SymbolLayout
{
    /// <summary>
    /// Makes a new view at each call and returns its node.
    /// </summary>
    public static SceneObject WithHealth(out FightPlayerHPSymbolView symbol) =>
        Widgets.Node().With(new FightPlayerHPSymbolView(), out symbol);
}
