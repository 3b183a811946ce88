/*
 * Shows one reserve member and lets the player pick or drop them. A click only changes the pick in
 * the shared model; the row then repaints from SwappingChanged, as do the others, so picking one
 * member unmarks the last. Init must precede Refresh, which reads the model.
 */
namespace Skidova.Game.Garage;

/// <summary>A crew member in the crew page's reserve, who can be picked for a seat.</summary>
public sealed class DiscipleConfigRow(DiscipleCard card, Image selector) : Component
{
    private NewDisciplesFlipModel model = null!;
    private ISubsystemProvider subsystemProvider = null!;

    public required Button SelectButton { get; init; }

    public required Button UnselectButton { get; init; }

    public DiscipleGUIModel? AssociatedModel => card.AssociatedModel;

    public ISubsystemProvider SubsystemProvider => subsystemProvider;

    public void Init(ISubsystemProvider provider, NewDisciplesFlipModel flipModel)
    {
        subsystemProvider = provider;
        model = flipModel;
        model.SwappingChanged += RefreshSwappingState;
        SelectButton.Clicked += Pick;
        UnselectButton.Clicked += model.DropSwappingFocus;
    }

    public void Refresh(DiscipleGUIModel member)
    {
        card.Refresh(member);
        RefreshSwappingState();
    }

    public void DeInit()
    {
        // The model can outlive the row, so without this it would go on calling a destroyed one.
        // Removing a method group works because delegates with the same target and method are
        // equal.
        model.SwappingChanged -= RefreshSwappingState;
        SelectButton.Clicked -= Pick;
        UnselectButton.Clicked -= model.DropSwappingFocus;
    }

    private void Pick() => model.SetSwappingFocus(AssociatedModel!);

    private void RefreshSwappingState()
    {
        // With nobody picked the comparison yields null, not true, so the row counts as unpicked.
        var isFocused = model.SwappingDisciple?.Equals(AssociatedModel) == true;
        selector.Enabled = isFocused;
        SelectButton.Object.SetActive(!isFocused);
        UnselectButton.Object.SetActive(isFocused);
    }
}
