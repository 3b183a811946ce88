namespace Skidova.Game.Garage;

/// <summary>All the sections inside one widget, showing the same crew member.</summary>
public sealed class DiscipleCard(SceneObject widget)
{
    private readonly List<DiscipleSection> sections = widget.GetAllInChildren<DiscipleSection>();

    public DiscipleGUIModel? AssociatedModel { get; private set; }

    public void Refresh(DiscipleGUIModel model)
    {
        AssociatedModel = model;
        foreach (var section in sections)
        {
            section.Refresh(model);
        }
    }
}
