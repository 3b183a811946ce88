/*
 * Lays out the car filter and connects its controls to a new CarPagerDrawer. The row between the
 * arrows starts empty, and the drawer fills it from the Item template once it knows the page.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>The row of the car filter.</summary>
internal static class CarPagerLayout
{
    /// <summary>
    /// Shared by the row and its tabs, so that they stay equally high.
    /// </summary>
    private const float Height = 96;

    /// <param name="allKey">The label of the toggle that shows every car.</param>
    public static SceneObject Build(out CarPagerDrawer drawer, string allKey = "car_pager_all") => Row(
            Tab(out var all, out Label _).Localized(allKey).Size(144, Height),
            IconButton(out var previous, "chevron_left"),
            Row().Gap(8).As(out var items),
            IconButton(out var next, "chevron_right"))
        .Gap(8)
        .Height(Height)
        .With(drawer = new CarPagerDrawer
        {
            AllToggle = all,
            CarPageItemPrefab = new(Item),
            CarPageItemAnchor = items.Transform,
            PreviousButton = previous,
            NextButton = next,
        });

    /// <summary>
    /// Passed as a method, not as a built object, and the group made here is what Show and Hide
    /// switch.
    /// </summary>
    private static SceneObject Item() => Tab(out var toggle)
        .Containing(Picture(out var car).Stretch(6))
        .Size(136, Height)
        .Grouped(out var group)
        .Sounding()
        .With(new CarPageItem(group, toggle, car));
}
