/*
 * Keeps the chosen car ids across pages while a fixed row of toggles is reused for whichever page
 * is shown. The pager raises Flipped, and OnFlipped binds the toggles to the new cars; a tap
 * updates CurrentFilter or AllFilter and raises FilterChanged. DeInit must follow Init before
 * another Init, because it destroys the toggles and removes the handlers.
 */
namespace Skidova.Game.Garage;

/// <summary>The car filter of the crew windows: either all cars, or those that are toggled on.</summary>
public sealed class CarPagerDrawer : Component
{
    private readonly List<CarPageItem> carPageItems = [];
    private CarPager carPager = null!;

    public event Action? FilterChanged;

    public required Toggle AllToggle { get; init; }

    public required Template<CarPageItem> CarPageItemPrefab { get; init; }

    public required Transform CarPageItemAnchor { get; init; }

    public required Button PreviousButton { get; init; }

    public required Button NextButton { get; init; }

    /// <summary>
    /// Can be false while CurrentFilter is empty, as when the player switches off the last chosen
    /// car.
    /// </summary>
    public bool AllFilter { get; set; }

    /// <summary>The ids of the cars that are toggled on.</summary>
    public List<int> CurrentFilter { get; } = [];

    public void Init(CarPager pager)
    {
        carPager = pager;
        // The pager should stand on its first page here, as no later page is longer. With 12 cars
        // in pages of 5, five items are made, and the last page uses two.
        carPageItems.AddRange(pager.PageContent.Select(_ => CarPageItemPrefab.Instantiate(CarPageItemAnchor)));
        foreach (var item in carPageItems)
        {
            item.Toggled += OnCarPageItemToggled;
            item.Init(AllToggle);
        }

        AllToggle.ValueChanged += AllToggleValueHandler;
        PreviousButton.Clicked += pager.FlipBack;
        NextButton.Clicked += pager.FlipNext;
        pager.Flipped += OnFlipped;
        OnFlipped();
        // AllFilter is also set directly, so it holds even if the toggle was already on and
        // reports no change.
        AllToggle.IsOn = AllFilter = true;
    }

    public void DeInit()
    {
        foreach (var item in carPageItems)
        {
            item.Toggled -= OnCarPageItemToggled;
            item.DeInit();
            item.Object.Destroy();
        }

        carPageItems.Clear();
        CurrentFilter.Clear();
        AllToggle.ValueChanged -= AllToggleValueHandler;
        PreviousButton.Clicked -= carPager.FlipBack;
        NextButton.Clicked -= carPager.FlipNext;
        carPager.Flipped -= OnFlipped;
    }

    private void OnFlipped()
    {
        // Hidden first, because Zip stops at the shorter list and would leave spare items showing
        // cars of the previous page.
        carPageItems.ForEach(item => item.Hide());
        foreach (var (item, car) in carPageItems.Zip(carPager.PageContent))
        {
            item.Show();
            item.Refresh(car, CurrentFilter.Contains(car.id));
        }

        PreviousButton.Interactable = carPager.HasPreviousPage;
        NextButton.Interactable = carPager.HasNextPage;
    }

    private void OnCarPageItemToggled(CarData car, bool isOn)
    {
        // Removing before adding keeps an id from being listed twice.
        CurrentFilter.Remove(car.id);
        if (isOn)
        {
            CurrentFilter.Add(car.id);
        }

        FilterChanged?.Invoke();
    }

    private void AllToggleValueHandler(bool isOn)
    {
        AllFilter = isOn;
        if (isOn)
        {
            // Each toggle that was on comes back through OnCarPageItemToggled, so listeners can
            // hear FilterChanged several times for one tap.
            carPageItems.ForEach(item => item.Drop());

            // Cars of other pages have no toggle to drop.
            CurrentFilter.Clear();
        }

        FilterChanged?.Invoke();
    }
}
