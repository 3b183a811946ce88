namespace Skidova.Game.Garage;

/// <summary>A slot that is empty or shows one crew member.</summary>
public class DiscipleEvolveStageRow : Component
{
    public required DiscipleCard Card { get; init; }

    public required Group ShownGroup { get; init; }

    public required Group HiddenGroup { get; init; }

    public DiscipleGUIModel? AssociatedModel => Card.AssociatedModel;

    public void Refresh(DiscipleGUIModel model) => Card.Refresh(model);

    public void Show()
    {
        UIManager.ToggleGroup(ShownGroup, true);
        UIManager.ToggleGroup(HiddenGroup, false);
    }

    /// <summary>Shows the slot's empty face.</summary>
    public virtual void Hide()
    {
        UIManager.ToggleGroup(ShownGroup, false);
        UIManager.ToggleGroup(HiddenGroup, true);
    }

    /// <summary>Shows the member, or the empty face when there is none.</summary>
    public void Present(DiscipleGUIModel? member)
    {
        if (member is null)
        {
            Hide();
            return;
        }

        Refresh(member);
        Show();
    }
}
