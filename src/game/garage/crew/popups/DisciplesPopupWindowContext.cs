namespace Skidova.Game.Garage;

/// <summary>The crew member after the operation, and whether it was a fuse or an evolve.</summary>
public sealed record DisciplesPopupWindowModel(
    ISubsystemProvider SubsystemProvider, DiscipleGUIModel Disciple, bool IsFuse)
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}

/// <summary>Opens the congratulation on a stronger crew member.</summary>
public sealed class DisciplesPopupWindowContext(DisciplesPopupWindowModel model) : UIContext
{
    public DisciplesPopupWindowModel Model => model;
}
