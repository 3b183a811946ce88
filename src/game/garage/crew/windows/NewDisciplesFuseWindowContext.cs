namespace Skidova.Game.Garage;

/// <summary>Opens the crew's fuse window. The back key closes it even while a request runs.</summary>
public sealed class NewDisciplesFuseWindowContext(NewDisciplesFuseWindowModel model) : AsyncWindowContext(model)
{
    public override void ReactOnBackButton() => UIManager.Instance.Back();
}
