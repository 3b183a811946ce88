namespace Skidova.Game.Garage;

/// <summary>Introduces the cars of a choice one after another.</summary>
public sealed class AvailableCarsInfoWindow : WindowView<AvailableCarsInfoWindowContext>
{
    public required List<AvailableCarsInfoSlot> AvailableCarSlots { get; init; }

    protected override void Init(AvailableCarsInfoWindowContext context)
    {
        context.Model.Init();
        AvailableCarSlots.ForEach(slot => slot.Hide());
        context.Model.MarkIntroAsShown();

        // Slots without a car are left out: nothing could end their turn. The turns are taken before the first one
        // starts, since the list of cars is the controller's own and any call refills it.
        List<Func<Promise>> turns =
        [
            .. AvailableCarSlots.Zip(
                context.Model.DecisionAssociatedCars, (slot, car) => new Func<Promise>(() => slot.Show(car))),
        ];
        Promise.Sequence(turns).Done(ShowAvailableCarsFadeWindow, UIManager.ErrorHandler);
    }

    protected override void DeInit() => Context.Model.DeInit();

    private void ShowAvailableCarsFadeWindow()
    {
        UIManager.Instance.Back();

        // The lobby, uncovered, may have opened it already.
        var top = UIManager.Instance.TopWindow?.WindowType;
        if (!Context.Model.HasOwnedCar && top != UIWindowType.AvailableCarsFadeWindow)
        {
            UIManager.Instance.ShowWindow(
                UIWindowType.AvailableCarsFadeWindow,
                new AvailableCarsFadeWindowContext(new AvailableCarsFadeWindowModel()));
        }
    }
}
