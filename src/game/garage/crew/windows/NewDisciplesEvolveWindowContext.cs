namespace Skidova.Game.Garage;

/// <summary>Opens the crew's evolve window. The back key closes it even while a request runs.</summary>
public sealed class NewDisciplesEvolveWindowContext(NewDisciplesEvolveWindowModel model) : AsyncWindowContext(model)
{
    public override void ReactOnBackButton() => UIManager.Instance.Back();
}
