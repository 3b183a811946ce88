namespace Skidova.Game.Garage;

/// <summary>A slot that is empty or shows one crew member.</summary>
public class DiscipleEvolveStageRow : Component
{
    public required DiscipleCard Card { get; init; }

    public required Group ShownGroup { get; init; }

    public required Group HiddenGroup { get; init; }

    public DiscipleGUIModel? AssociatedModel => Card.AssociatedModel;

    /// <summary>Null empties the slot.</summary>
    public virtual void Show(DiscipleGUIModel? member)
    {
        UIManager.ToggleGroup(ShownGroup, member is not null);
        UIManager.ToggleGroup(HiddenGroup, member is null);
        if (member is not null)
        {
            Card.Refresh(member);
        }
    }
}
