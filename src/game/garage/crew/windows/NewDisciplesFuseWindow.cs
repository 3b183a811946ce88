/*
 * Draws the staging area of a crew fuse and starts the fuse itself. Taps on a staged member or on
 * the drop button go to the model, and RefreshStagingArea draws avatars, buttons, the receiver's
 * preview and the price from the model's StagingArea, so the window keeps no staging state of its
 * own. Fuse checks the money first, then that no request is running, and only then hands the
 * receiver and the staged members to the model.
 */
namespace Skidova.Game.Garage;

/// <summary>Stages crew members for a fuse, and shows what the receiver would gain and what it costs.</summary>
public sealed class NewDisciplesFuseWindow : CrewStagingWindow<NewDisciplesFuseWindowModel, DiscipleFuseRowModel, DiscipleFuseRow>
{
    public required IReadOnlyList<DiscipleGUIModelClicker> StagingClickers { get; init; }

    /// <summary>Holds both influence sections, and chooses between the fuse button and the markers.</summary>
    public required DiscipleCard ReceiverCard { get; init; }

    public required DiscipleExperienceSection ReceiverExperienceSection { get; init; }

    public required DiscipleAbilityInfluenceSection ReceiverFinalAbilityInfluenceSection { get; init; }

    public required Button FuseButton { get; init; }

    public required Button DropButton { get; init; }

    public required CurrencyDrawer FusePrice { get; init; }

    /// <summary>
    /// Looks at the whole roster, so a filter that hides everyone does not bring up this text.
    /// </summary>
    protected override bool ShowsEmptyListText => Model.Roster.AllDisciples.Count == 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        FuseButton.Clicked += Fuse;
        DropButton.Clicked += () => Model.DropStagingArea();
        foreach (var clicker in StagingClickers)
        {
            clicker.Clicked += member => Model.DropDisciple(member);
            clicker.Init();
        }
    }

    protected override DiscipleFuseRowModel RowModelOf(DiscipleGUIModel member) => new(member, Model);

    protected override void RefreshStagingArea()
    {
        var staged = Model.StagingArea;
        // Clickers and members are matched by position: with two staged, clickers 0 and 1 show
        // them and the rest hide their avatars.
        foreach (var (index, clicker) in StagingClickers.Index())
        {
            if (index < staged.Count)
            {
                clicker.AvatarSection.Show();
                clicker.AvatarSection.Refresh(staged[index]);
            }
            else
            {
                clicker.AvatarSection.Hide();
            }
        }

        FuseButton.Interactable = staged.Count > 0;
        DropButton.Interactable = staged.Count > 0;
        ReceiverCard.Refresh(Model.ReceiverDiscipleGUIModel);
        ReceiverExperienceSection.Refresh(Model.ReceiverDiscipleGUIModel, staged);
        ReceiverFinalAbilityInfluenceSection.IncreaseInfluenceBy(staged);
        var receiver = Model.ReceiverDiscipleGUIModel;
        FusePrice.Refresh(
            new(MoneyType.Soft, Model.GetFuseSoftPrise(receiver.Tier, staged.Count)),
            Model.HasEnoughResourcesToFuse(receiver, staged));
    }

    private void Fuse()
    {
        // Held in a local, so the callback below works with the model that the fuse began with.
        var model = Model;
        var receiver = model.ReceiverDiscipleGUIModel;
        if (!model.HasEnoughResourcesToFuse(receiver, model.StagingArea))
        {
            model.ShowCurrencyWindow(MoneyType.Soft);
            return;
        }

        // A tap while a request is still running does nothing.
        if (!model.IsOperating)
        {
            model.FuseDisciples(receiver, model.StagingArea).Done(Congratulate, UIManager.ErrorHandler);
        }

        void Congratulate(bool gradeChanged)
        {
            // A fuse can add progress without reaching another grade, and then no popup opens.
            if (gradeChanged)
            {
                DisciplesPopupWindow.Open(model.SubsystemProvider, receiver, isFuse: true);
            }
        }
    }
}
