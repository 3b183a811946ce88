namespace Skidova.Game.Garage;

/// <summary>A crew member on offer, and the window that may stage them.</summary>
public sealed record DiscipleStagingRowModel(DiscipleGUIModel GUIModel, CrewStagingModel WindowModel);

/// <summary>A line of the fuse or evolve window's list, with a button that stages or unstages its member.</summary>
public sealed class DiscipleStagingRow(DiscipleCard card) : ScrollRibbonItem<DiscipleStagingRowModel>
{
    private CrewStagingModel windowModel = null!;

    public required Button SelectButton { get; init; }

    public required Button DeselectButton { get; init; }

    public DiscipleGUIModel AssociatedModel => card.AssociatedModel!;

    public override void Init(DiscipleStagingRowModel model)
    {
        base.Init(model);
        windowModel = model.WindowModel;
        card.Refresh(model.GUIModel);
        RefreshStagingState();
        windowModel.StagingChanged += RefreshStagingState;
        SelectButton.Clicked += Stage;
        DeselectButton.Clicked += Unstage;
    }

    public override void Deinit()
    {
        base.Deinit();
        windowModel.StagingChanged -= RefreshStagingState;
        SelectButton.Clicked -= Stage;
        DeselectButton.Clicked -= Unstage;
    }

    private void RefreshStagingState()
    {
        var isStaged = windowModel.StagingArea.Contains(AssociatedModel);
        SelectButton.Interactable = windowModel.CanStage(AssociatedModel);
        DeselectButton.Interactable = !windowModel.ReceiverDiscipleGUIModel.Equals(AssociatedModel);
        SelectButton.Object.SetActive(!isStaged);
        DeselectButton.Object.SetActive(isStaged);
    }

    private void Stage() => windowModel.StageDisciple(AssociatedModel);

    private void Unstage() => windowModel.UnstageDisciple(AssociatedModel);
}
