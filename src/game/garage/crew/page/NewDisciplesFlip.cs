/*
 * Keeps the crew page's widgets in step with its model: a list row for each member in the roster
 * and slots for the car's seats. Clicks on slots and buttons either move the focus, which is local
 * to the page, or ask the model to seat or unseat a member. The model answers through
 * StagingChanged, which repaints rows and slots, while both also listen to its SwappingChanged for
 * the picked member. Init and DeInit must come in pairs, since the second undoes the first's
 * subscriptions and destroys its rows.
 */
namespace Skidova.Game.Garage;

/// <summary>The crew page of the configuration window: the car's seats, and the reserve that can take them.</summary>
public sealed class NewDisciplesFlip : FlipBase
{
    private readonly List<DiscipleConfigRow> discipleRows = [];
    private NewDisciplesFlipModel model = null!;
    /// <summary>
    /// The focus is a seated member whose buttons are live; the model's pick is a reserve member
    /// waiting for a seat.
    /// </summary>
    private DiscipleGUIModel? focusedDiscipleGUIModel;

    public required Template<DiscipleConfigRow> RowTemplate { get; init; }

    public required Transform RowAnchor { get; init; }

    public required IReadOnlyList<DiscipleConfigStageRow> StagingSections { get; init; }

    public required Button DeselectFocusedButton { get; init; }

    /// <summary>Shown while the focused member can gain a grade, and without a focus. It has no action yet.</summary>
    public required Button UpgradeFocusedButton { get; init; }

    /// <summary>Shown while the focused member can gain only a tier. It has no action yet.</summary>
    public required Button EvolveFocusedButton { get; init; }

    /// <summary>Marks a focused member who can gain neither.</summary>
    public required SceneObject MaxEvolveButton { get; init; }

    /// <summary>Chooses between the upgrade button, the evolve button and the maximum marker.</summary>
    public required DiscipleProgressSection FocusedProspects { get; init; }

    public required Label EmptyListText { get; init; }

    public required CrewHelp Help { get; init; }

    public IReadOnlyList<DiscipleConfigRow> DiscipleRows => discipleRows;

    public override void Init(object hostModel)
    {
        var host = (ConfigWindowModel)hostModel;
        model = host.NewDisciplesFlipModel;
        model.StagingChanged += OnStagingChanged;
        model.Init();
        // Rows are made whatever car a member belongs to, and RefreshRows hides the unsuitable
        // ones, so row i stands for member i throughout.
        foreach (var _ in model.AllDisciples)
        {
            var row = RowTemplate.Instantiate(RowAnchor);
            row.Init(host.SubsystemProvider, model);
            discipleRows.Add(row);
        }

        foreach (var slot in StagingSections)
        {
            slot.HiddenSelected += OnStagedSectionHiddenSelected;
            slot.Selected += OnStagedSectionSelected;
            slot.Init(model);
        }

        RefreshRows();
        // This also paints the slots for the first time, through RefreshDropArea, and turns the
        // focus buttons off.
        Focus(null);
        DeselectFocusedButton.Clicked += UnstageFocused;
        Help.InfoButton.Object.SetActive(false);
        Help.Init(
            UIWindowType.ConfigWindow, host.SubsystemProvider, ConfigWindowModel.DisciplesTutorialVariationPostfix);
    }

    public override Promise AsyncDeInit() => Promise.Resolved();

    public override void DeInit()
    {
        // Comes first, while rows and slots still listen, so that their marks and arrows go out.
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

        // Without this, a second Init would pair members with destroyed rows.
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

    public override void Appear() => Help.InfoButton.Object.SetActive(true);

    public override void Disappear()
    {
        Help.InfoButton.Object.SetActive(false);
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
        // Zip pairs by position and stops at the shorter list, so a member without a row is
        // skipped.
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
            // With one member seated, slot 1 gets null and shows its empty face.
            slot.Present(model.StagingArea.ElementAtOrDefault(seat));
        }

        var focused = focusedDiscipleGUIModel;
        FocusedProspects.Show(
            focused is null || NewDisciplesFlipModel.HasNextGrade(focused),
            focused is null || NewDisciplesFlipModel.HasNextTier(focused));
        foreach (var button in (Button[])[DeselectFocusedButton, UpgradeFocusedButton, EvolveFocusedButton])
        {
            button.Interactable = focused is not null;
        }
    }

    /// <summary>
    /// Clears the old frames first, so at most one slot stays framed; null leaves none.
    /// </summary>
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

    /// <summary>
    /// The clicked slot does not choose the seat: the model appends, so in an empty car a click on
    /// the second slot fills the first. The pick is dropped only on success and survives a refusal.
    /// </summary>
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

        // Removal moves later members down a seat while the frame stays with its slot, so the
        // focus is cleared before the request.
        Focus(null);
        // Unseating must succeed first, since StageDisciple refuses while both seats are taken.
        // With seats [A, B], C picked and a click on A, the list becomes [B] and then [B, C]. If
        // only the second request fails, A stays in the reserve and C stays picked.
        page.UnstageDisciple(slot.AssociatedModel!)
            .Then(() => page.StageDisciple(picked))
            .Done(page.DropSwappingFocus, UIManager.ErrorHandler);
    }

    private void UnstageFocused()
    {
        // The pattern copies the member into a local, because Focus(null) empties the field before
        // the request is made.
        if (focusedDiscipleGUIModel is { } leaving)
        {
            Focus(null);
            model.UnstageDisciple(leaving).Catch(UIManager.ErrorHandler);
        }
    }
}
