namespace Skidova.Game.Garage;

/// <summary>A line of the evolve window's list. A member may join the receiver when the two can evolve together.</summary>
public sealed class DiscipleEvolveRow(DiscipleCard card, Button selectButton, Button deselectButton)
    : DiscipleStagingRow<DiscipleEvolveRowModel, NewDisciplesEvolveWindowModel>(card, selectButton, deselectButton)
{
    protected override NewDisciplesEvolveWindowModel WindowModelOf(DiscipleEvolveRowModel model) => model.WindowModel;

    protected override DiscipleGUIModel GUIModelOf(DiscipleEvolveRowModel model) => model.GUIModel;

    // Without a member the row is neither the receiver, staged nor allowed.
    protected override void RefreshStagingState(DiscipleGUIModel? model)
    {
        var staging = WindowModel.StagingArea;
        var receiver = staging.Count > 0 ? staging[0] : null;
        var isReceiver = model is not null && receiver?.Equals(model) == true;
        var isStaged = model is not null && staging.Contains(model);
        var isAllowed = model is not null && receiver is not null && WindowModel.IsAllowedToEvolve(receiver, model);
        SelectButton.Interactable = staging.Count != NewDisciplesEvolveWindowModel.StagingAreaSize
            && !isReceiver
            && isAllowed;
        DeselectButton.Interactable = !isReceiver;
        SelectButton.Object.SetActive(!isStaged);
        DeselectButton.Object.SetActive(isStaged);
    }
}
