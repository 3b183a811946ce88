/*
 * Turns clicks on the two faces of a slot into two events that carry the slot, and shows a frame
 * and an arrow. The crew page passes its model to Init, while the evolve question passes null. The
 * owner decides what a click means and sets the frame.
 */
namespace Skidova.Game.Garage;

/// <summary>A slot that can be clicked and framed. An arrow points at it while someone waits for a seat.</summary>
public sealed class DiscipleConfigStageRow : DiscipleEvolveStageRow
{
    private NewDisciplesFlipModel? model;

    public event Action<DiscipleConfigStageRow>? Selected;

    /// <summary>The slot was clicked while it was empty.</summary>
    public event Action<DiscipleConfigStageRow>? HiddenSelected;

    public required SceneObject SelectionFrame { get; init; }

    public required Button SelectionButton { get; init; }

    public required Button SelectionHiddenButton { get; init; }

    public required SceneObject Arrow { get; init; }

    public void Init(NewDisciplesFlipModel? flipModel)
    {
        model = flipModel;
        SelectionButton.Clicked += RaiseSelected;
        SelectionHiddenButton.Clicked += RaiseHiddenSelected;
        // With a null model this subscribes to nothing.
        model?.SwappingChanged += RefreshSwappingState;
        RefreshSwappingState();
    }

    public void DeInit()
    {
        SelectionButton.Clicked -= RaiseSelected;
        SelectionHiddenButton.Clicked -= RaiseHiddenSelected;
        model?.SwappingChanged -= RefreshSwappingState;
    }

    /// <summary>
    /// An empty slot cannot stay framed. The card is not cleared, so AssociatedModel still gives
    /// the last member shown and does not tell whether the slot is empty.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        DeselectVisually();
    }

    public void SelectVisually() => SelectionFrame.SetActive(true);

    public void DeselectVisually() => SelectionFrame.SetActive(false);

    /// <summary>
    /// Depends on the pick alone, not on whether the slot is taken.
    /// </summary>
    private void RefreshSwappingState() => Arrow.SetActive(model?.SwappingDisciple is not null);

    private void RaiseSelected() => Selected?.Invoke(this);

    private void RaiseHiddenSelected() => HiddenSelected?.Invoke(this);
}
