namespace Skidova.Game.Garage;

/// <summary>The crew page of the configuration window: the car's seats, and the reserve that can take them.</summary>
public sealed class NewDisciplesFlip : FlipBase
{
    private readonly List<DiscipleConfigRow> discipleRows = [];
    private NewDisciplesFlipModel model = null!;
    private DiscipleGUIModel? focusedDiscipleGUIModel;

    public required Template<DiscipleConfigRow> RowTemplate { get; init; }

    public required Transform RowAnchor { get; init; }

    public required IReadOnlyList<DiscipleConfigStageRow> StagingSections { get; init; }

    public required Button DeselectFocusedButton { get; init; }

    public required DiscipleProgressSection FocusedProspects { get; init; }

    public required Group FocusedProspectsGroup { get; init; }

    public required Label EmptyListText { get; init; }

    public required CrewHelp Help { get; init; }

    public IReadOnlyList<DiscipleConfigRow> DiscipleRows => discipleRows;

    public override void Init(object hostModel)
    {
        var host = (ConfigWindowModel)hostModel;
        model = host.NewDisciplesFlipModel;
        model.StagingChanged += OnStagingChanged;
        model.Init();
        foreach (var _ in model.AllDisciples)
        {
            var row = RowTemplate.Instantiate(RowAnchor);
            row.Init(model);
            discipleRows.Add(row);
        }

        foreach (var slot in StagingSections)
        {
            slot.HiddenSelected += OnStagedSectionHiddenSelected;
            slot.Selected += OnStagedSectionSelected;
            slot.Init(model);
        }

        RefreshRows();
        Focus(null);
        DeselectFocusedButton.Clicked += UnstageFocused;
        Help.Init(
            UIWindowType.ConfigWindow, host.SubsystemProvider, ConfigWindowModel.DisciplesTutorialVariationPostfix);
    }

    public override Promise AsyncDeInit() => Promise.Resolved();

    public override void DeInit()
    {
        model.DropSwappingFocus();
        model.StagingChanged -= OnStagingChanged;
        model.DeInit();
        focusedDiscipleGUIModel = null;
        foreach (var row in discipleRows)
        {
            row.DeInit();
            row.Object.SetActive(false);
            row.Object.Destroy();
        }

        discipleRows.Clear();
        foreach (var slot in StagingSections)
        {
            slot.HiddenSelected -= OnStagedSectionHiddenSelected;
            slot.Selected -= OnStagedSectionSelected;
            slot.DeInit();
        }

        DeselectFocusedButton.Clicked -= UnstageFocused;
        Help.DeInit();
    }

    public override void Disappear()
    {
        Help.SoftTutorialWidget.Hide();
        model.DropSwappingFocus();
    }

    private void OnStagingChanged()
    {
        RefreshRows();
        RefreshDropArea();
    }

    private void RefreshRows()
    {
        foreach (var (row, member) in discipleRows.Zip(model.AllDisciples))
        {
            row.Object.SetActive(model.IsInReserve(member));
            row.Refresh(member);
        }

        EmptyListText.Enabled = !model.AllDisciples.Any(model.IsInReserve);
    }

    private void RefreshDropArea()
    {
        foreach (var (seat, slot) in StagingSections.Index())
        {
            slot.Show(model.StagingArea.ElementAtOrDefault(seat));
        }

        var focused = focusedDiscipleGUIModel;
        FocusedProspects.Show(focused?.HasNextGrade ?? true, focused?.HasNextTier ?? true);
        FocusedProspectsGroup.Alpha = focused is null ? 0 : 1;
        DeselectFocusedButton.Interactable = focused is not null;
    }

    private void Focus(DiscipleConfigStageRow? focusedSlot)
    {
        focusedDiscipleGUIModel = focusedSlot?.AssociatedModel;
        foreach (var slot in StagingSections)
        {
            slot.DeselectVisually();
        }

        focusedSlot?.SelectVisually();
        RefreshDropArea();
    }

    private void OnStagedSectionHiddenSelected(DiscipleConfigStageRow slot)
    {
        if (model.SwappingDisciple is { } picked)
        {
            model.StageDisciple(picked).Done(model.DropSwappingFocus, UIManager.ErrorHandler);
        }
    }

    private void OnStagedSectionSelected(DiscipleConfigStageRow slot)
    {
        var page = model;
        if (page.SwappingDisciple is not { } picked)
        {
            Focus(slot);
            return;
        }

        Focus(null);
        page.UnstageDisciple(slot.AssociatedModel!)
            .Then(() => page.StageDisciple(picked))
            .Done(page.DropSwappingFocus, UIManager.ErrorHandler);
    }

    private void UnstageFocused()
    {
        if (focusedDiscipleGUIModel is { } leaving)
        {
            Focus(null);
            model.UnstageDisciple(leaving).Catch(UIManager.ErrorHandler);
        }
    }
}
