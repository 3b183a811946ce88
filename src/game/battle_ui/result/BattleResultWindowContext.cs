namespace Skidova.Game.BattleUi;

/// <summary>Carries the result into its window. The back key leaves at once, without the fortune offer.</summary>
public sealed class BattleResultWindowContext(BattleResultWindowModel model) : UIContext
{
    public BattleResultWindowModel Model => model;

    public override void ReactOnBackButton() => model.Exit();
}
