/*
 * Shows the staged pair and both evolve prices, and carries an offer through to its result. A
 * click first checks the money, opening the currency window if it falls short, and otherwise opens
 * a popup whose callback starts the evolve. The model then swaps the pair for the survivor and
 * raises its events, which redraw this window, and the crew popup opens on the member that stayed.
 */
namespace Skidova.Game.Garage;

/// <summary>Pairs the receiver with an equal, and offers to evolve them by chance or by choice.</summary>
public sealed class NewDisciplesEvolveWindow : CrewStagingWindow<NewDisciplesEvolveWindowModel, DiscipleEvolveRowModel, DiscipleEvolveRow>
{
    public required IReadOnlyList<DiscipleEvolveStageRow> StagingSections { get; init; }

    public required Button RandomEvolveButton { get; init; }

    public required Button SpecificEvolveButton { get; init; }

    public required CurrencyDrawer RandomEvolvePrice { get; init; }

    public required CurrencyDrawer SpecificEvolvePrice { get; init; }

    protected override bool ShowsEmptyListText => Recycler.Models.Count == 0;

    /// <summary>
    /// The buttons are hooked here and not in Init, which has no matching release for them in
    /// DeInit.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        RandomEvolveButton.Clicked += OfferRandom;
        SpecificEvolveButton.Clicked += OfferSpecific;
    }

    protected override DiscipleEvolveRowModel RowModelOf(DiscipleGUIModel member) => new(member, Model);

    protected override void RefreshStagingArea()
    {
        // There may be fewer staged members than slots: with only the receiver staged, index 1
        // yields null and the second slot is presented as empty.
        foreach (var (index, slot) in StagingSections.Index())
        {
            slot.Present(Model.StagingArea.ElementAtOrDefault(index));
        }

        RandomEvolveButton.Interactable = Model.IsPairReady;
        SpecificEvolveButton.Interactable = Model.IsPairReady;
        ShowPrice(RandomEvolvePrice, isSoft: true);
        ShowPrice(SpecificEvolvePrice, isSoft: false);
    }

    /// <summary>
    /// Prices are shown even before the pair is ready, as they depend on the receiver's tier alone.
    /// Index 0 is filled by then: the model's Init stages the receiver, and a finished evolve
    /// stages the survivor before raising StagingChanged.
    /// </summary>
    private void ShowPrice(CurrencyDrawer price, bool isSoft)
    {
        var receiver = Model.StagingArea[0];
        price.Refresh(
            new(isSoft ? MoneyType.Soft : MoneyType.Hard, Model.GetEvolvePrice(receiver.Tier, isSoft)),
            Model.HasEnoughResourcesToEvolve(receiver, isSoft));
    }

    private void OfferRandom()
    {
        if (!Model.HasEnoughResourcesToEvolve(Model.StagingArea[0], isSoft: true))
        {
            Model.ShowCurrencyWindow(MoneyType.Soft);
            return;
        }

        // Reading index 1 relies on the button being interactable only while IsPairReady holds,
        // which requires exactly two staged members.
        var (receiver, source) = (Model.StagingArea[0], Model.StagingArea[1]);
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesRandomEvolvePopupWindow,
            new NewDisciplesRandomEvolvePopupWindowContext(new(Model.SubsystemProvider, receiver, source, React)));

        void React(bool confirmed)
        {
            if (confirmed)
            {
                // Chance picks the survivor, so it is known only by the id in the answer and is
                // looked up afresh. A refused evolve arrives as a rejected promise and goes to the
                // error handler.
                Model.EvolveDesciples(Model.StagingArea[0], Model.StagingArea[1], specific: false)
                    .Done(id => OpenCrewPopup(Model.GetSurvivedDisciple(id)), UIManager.ErrorHandler);
            }
        }
    }

    private void OfferSpecific()
    {
        if (!Model.HasEnoughResourcesToEvolve(Model.StagingArea[0], isSoft: false))
        {
            Model.ShowCurrencyWindow(MoneyType.Hard);
            return;
        }

        var (receiver, source) = (Model.StagingArea[0], Model.StagingArea[1]);
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesSpecificEvolvePopupWindow,
            new NewDisciplesSpecificEvolvePopupWindowContext(new(Model.SubsystemProvider, receiver, source, React)));

        void React(bool confirmed, DiscipleGUIModel chosen)
        {
            if (confirmed)
            {
                // The chosen member must be passed as the target, since a specific evolve keeps
                // the target. If the second staged member is chosen, the pair is swapped: index 1
                // becomes the target and index 0 is consumed.
                var (target, other) = chosen.Equals(Model.StagingArea[0])
                    ? (Model.StagingArea[0], Model.StagingArea[1])
                    : (Model.StagingArea[1], Model.StagingArea[0]);
                // The callback uses the local target because by then the staging area has been
                // cleared and holds only the survivor.
                Model.EvolveDesciples(target, other, specific: true)
                    .Done(_ => OpenCrewPopup(target), UIManager.ErrorHandler);
            }
        }
    }

    private void OpenCrewPopup(DiscipleGUIModel member) =>
        DisciplesPopupWindow.Open(Model.SubsystemProvider, member, isFuse: false);
}
