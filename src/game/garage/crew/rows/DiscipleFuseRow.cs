namespace Skidova.Game.Garage;

/// <summary>A line of the fuse window's list. A member may join while there is room and the receiver is not full.</summary>
public sealed class DiscipleFuseRow(DiscipleCard card, Button selectButton, Button deselectButton)
    : DiscipleStagingRow<DiscipleFuseRowModel, NewDisciplesFuseWindowModel>(card, selectButton, deselectButton)
{
    protected override NewDisciplesFuseWindowModel WindowModelOf(DiscipleFuseRowModel model) => model.WindowModel;

    protected override DiscipleGUIModel GUIModelOf(DiscipleFuseRowModel model) => model.GUIModel;

    protected override void RefreshStagingState(DiscipleGUIModel? model)
    {
        if (model is null)
        {
            return;
        }

        var staging = WindowModel.StagingArea;
        var isStaged = staging.Contains(model);
        SelectButton.Interactable = staging.Count != NewDisciplesFuseWindowModel.StagingAreaSize
            && !WindowModel.ReceiverDiscipleGUIModel.Equals(model)
            && !WindowModel.IsOverfuse(model);
        SelectButton.Object.SetActive(!isStaged);
        DeselectButton.Object.SetActive(isStaged);
    }
}
