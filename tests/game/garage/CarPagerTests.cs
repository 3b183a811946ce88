/*
 * Covers the pager on its own with plain numbers, then the car filter that draws one in a booted
 * client. The second test clicks real toggles and records two things side by side: how often the
 * filter reports a change, and which car toggles went on or off in which order. It then starts the
 * filter again with a smaller page to show that the choice belongs to the filter and not to the
 * toggles on screen.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Garage;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The car filter of the crew screens: its pages, and its toggles that exclude the all-cars one.</summary>
[Collection(Lane.Screens)]
public sealed class CarPagerTests
{
    [Theory]
    [InlineData(3, 7, "012 345 6")]
    [InlineData(3, 6, "012 345")]
    [InlineData(7, 7, "0123456")]
    public void PagesHoldAtMostTheirSizeAndTheLastOneTheRest(int pageSize, int count, string expected)
    {
        // Seven items at three to a page give 012, 345 and 6, while six give two full pages and no
        // empty third.
        var pager = new PagerBase<int>(pageSize, [.. Enumerable.Range(0, count)]);
        var flips = 0;
        pager.Flipped += () => flips++;
        // The first page is there without a flip, so the flips must come to one less than the
        // pages.
        List<string> pages = [string.Concat(pager.PageContent)];
        Assert.False(pager.HasPreviousPage);
        while (pager.HasNextPage)
        {
            pager.FlipNext();
            pages.Add(string.Concat(pager.PageContent));
            Assert.True(pager.HasPreviousPage);
        }

        Assert.Equal((expected, pages.Count - 1), (string.Join(" ", pages), flips));
    }

    [Fact]
    public void ACarChosenClearsAllCarsAndAllCarsDropsEveryChoice() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new() { TutorialsDone = true, Cars = [0] });
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesHomeWindow, new NewDisciplesHomeWindowContext(new(game.Subsystems)));
        var filter = game.WaitForWindow<NewDisciplesHomeWindow>().Browser.CarPagerDrawer;
        var items = filter.Object.GetAllInChildren<CarPageItem>();
        // The items stand in roster order, so items[1] is the car ids[1].
        int[] ids = [.. new CrewRoster(game.Subsystems).AllCars.Select(car => car.id)];
        Assert.Equal((true, true, 0), (filter.AllFilter, filter.AllToggle.IsOn, filter.CurrentFilter.Count));
        Assert.False(filter.PreviousButton.Interactable || filter.NextButton.Interactable);

        var (changes, toggled) = (0, new List<string>());
        filter.FilterChanged += () => changes++;
        items.ForEach(Watch);
        game.Click(items[1]);
        // One click raises two changes: the car's toggle goes on and the all-cars toggle goes off.
        Assert.Equal((false, false, 2), (filter.AllFilter, filter.AllToggle.IsOn, changes));
        game.Click(items[3]);
        // A second click takes the car out again, which leaves cars 3 and 4 in the filter.
        game.Click(items[1]);
        game.Click(items[4]);
        Assert.Equal([ids[3], ids[4]], filter.CurrentFilter);
        changes = 0;
        game.Click(filter.AllToggle);
        // Three changes for one click: the toggles of the two chosen cars going off, and the
        // all-cars toggle going on.
        Assert.Equal((true, 3), (filter.AllFilter, changes));
        Assert.Equal("1+ 3+ 1- 4+ 3- 4-", string.Join(" ", toggled));
        Assert.Empty(filter.CurrentFilter);
        Assert.All(items, item => Assert.False(Toggle(item).IsOn));

        // Turning a page shows the cars of that page as the filter holds them, and toggles nothing.
        filter.DeInit();
        filter.Init(new CarPager(4, new CrewRoster(game.Subsystems).AllCars));
        game.Host.Frame();
        items = filter.Object.GetAllInChildren<CarPageItem>();
        items.ForEach(Watch);
        Assert.Equal(4, items.Count);
        Assert.Equal((false, true), (filter.PreviousButton.Interactable, filter.NextButton.Interactable));
        game.Click(items[1]);
        // Forgets the click just made, so anything recorded from here on would come from turning
        // the page.
        toggled.Clear();
        game.Click(filter.NextButton);
        // The second page holds two cars, and its two spare items stay in place but invisible.
        Assert.Equal([true, true, false, false], items.Select(item => item.Object.Require<Group>().Alpha > 0));
        // This item now stands for ids[5], which was not chosen, so its toggle must be off
        // although it was on a page earlier.
        Assert.False(Toggle(items[1]).IsOn);
        game.Click(filter.PreviousButton);
        Assert.True(Toggle(items[1]).IsOn);
        Assert.Empty(toggled);
        Assert.Equal([ids[1]], filter.CurrentFilter);

        // Writes the car's place in the roster and its new state, so 3+ means that the fourth car
        // was switched on.
        void Watch(CarPageItem item) => item.Toggled += (car, isOn) =>
            toggled.Add($"{Array.IndexOf(ids, car.id)}{(isOn ? '+' : '-')}");
    });

    private static Toggle Toggle(CarPageItem item) => item.Object.Require<Toggle>();
}
