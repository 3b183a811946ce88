/*
 * Ties a list line to the staging area of its window's model. Init takes the window model and the
 * member out of the row model, draws the card and subscribes; a click then only changes the model,
 * whose StagingChanged event makes the line redraw its buttons. Deinit must undo each
 * subscription.
 */
namespace Skidova.Game.Garage;

/// <summary>A line of the fuse or evolve window's list, with a button that stages or unstages its member.</summary>
public abstract class DiscipleStagingRow<TRowModel, TWindowModel>(
    DiscipleCard card, Button selectButton, Button deselectButton) : ScrollRibbonItem<TRowModel>
    where TWindowModel : CrewStagingModel
{
    public Button SelectButton => selectButton;

    public Button DeselectButton => deselectButton;

    public DiscipleGUIModel? AssociatedModel => card.AssociatedModel;

    protected TWindowModel WindowModel { get; private set; } = null!;

    public override void Init(TRowModel model)
    {
        base.Init(model);
        // Set before Refresh, because the staging state drawn there may read WindowModel.
        WindowModel = WindowModelOf(model);
        Refresh(GUIModelOf(model));
        WindowModel.StagingChanged += RefreshStagingState;
        selectButton.Clicked += Stage;
        deselectButton.Clicked += Unstage;
    }

    public override void Deinit()
    {
        base.Deinit();
        WindowModel.StagingChanged -= RefreshStagingState;
        selectButton.Clicked -= Stage;
        deselectButton.Clicked -= Unstage;
    }

    public void Refresh(DiscipleGUIModel model)
    {
        card.Refresh(model);
        RefreshStagingState();
    }

    protected abstract TWindowModel WindowModelOf(TRowModel model);

    protected abstract DiscipleGUIModel GUIModelOf(TRowModel model);

    /// <summary>Which of the two buttons shows, and whether it takes a click.</summary>
    protected abstract void RefreshStagingState(DiscipleGUIModel? model);

    /// <summary>
    /// StagingChanged carries no member, so each bound line checks its own again, as one staging
    /// can alter what other lines allow.
    /// </summary>
    private void RefreshStagingState() => RefreshStagingState(AssociatedModel);

    private void Stage() => WindowModel.StageDisciple(AssociatedModel!);

    private void Unstage() => WindowModel.UnstageDisciple(AssociatedModel!);
}
