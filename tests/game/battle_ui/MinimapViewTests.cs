/*
 * Checks a minimap view against a hand-made model by comparing the places of its icons with the
 * places of the model's items. The test fills Row providers, Model hands them to the view, and
 * after each change Shown runs a frame and reads the active icons, while Expected works out the
 * same places straight from the rows. Both lists are compared in order, so the rows passed to
 * Expected must already run from low to high.
 */
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The minimap's icons over a model whose items the test sets.</summary>
public sealed class MinimapViewTests
{
    [Fact]
    public void EachItemHasAnIconAtItsPlaceAndIconsOutlastTheItemsForTheNextOnes() => Scenario.Run(static () =>
    {
        using var game = new InterfaceTest();
        new MinimapLayout().Register();
        World.Spawn(Widgets.ScreenRoot("Hud", 0, MinimapLayout.Build(out var view)));
        var (cars, zones) = (new Row(), new Row());
        var model = new Model([cars, zones]);
        view.Init(model, new CommonMinimapItemsViewsFactory());
        var layer = view.ItemsCanvasTransform;

        cars.Set(5, row: 0.2f);
        zones.Set(2, row: 0.7f);
        Assert.Equal(Expected(cars, zones), Shown());
        // Counts hidden icons too: 5 cars and 2 zones make 7. The cars then drop to 3 and rise to
        // 4, and the total has to stay 7, which shows that icons are hidden and reused.
        var icons = layer.Children.Count;
        Assert.Equal(7, icons);

        cars.Set(3, row: 0.4f);
        Assert.Equal(Expected(cars, zones), Shown());
        cars.Set(4, row: 0.5f);
        Assert.Equal(Expected(cars, zones), Shown());
        Assert.Equal(icons, layer.Children.Count);

        model.ItemsProviders.RemoveAt(1);
        Assert.Equal(Expected(cars), Shown());

        List<Vector2> Shown()
        {
            game.Host.Frame();
            return [.. layer.Children
                .Where(icon => icon.Object.ActiveSelf)
                .Select(icon => ((RectTransform)icon).AnchoredPosition)
                .Order(Comparer<Vector2>.Create((a, b) => (a.Y, a.X).CompareTo((b.Y, b.X))))];
        }

        // Does no sorting, unlike Shown, so providers must be passed in order of rising row, such
        // as 0.2 before 0.7.
        List<Vector2> Expected(params Row[] providers) =>
            [.. providers.SelectMany(each => each.Items).Select(item => item.Position * layer.Size)];
    });

    private sealed class Row : IMiniMapItemsProvider
    {
        public List<MiniMapItemModel> Items { get; } = [];

        /// <summary>Puts the items in a row across the map, from left to right.</summary>
        public void Set(int count, float row)
        {
            Items.Clear();
            // Five items land at 0.125 to 0.625 of the width, and up to seven would stay inside
            // the map.
            Items.AddRange(Enumerable.Range(1, count).Select(index => new MiniMapItemModel
            {
                SettingId = "ally_size",
                IsVisible = true,
                Position = new Vector2(index / 8f, row),
            }));
        }
    }

    private sealed class Model(List<IMiniMapItemsProvider> providers) : IMiniMapViewModel
    {
        public Sprite? MinimapSprite => null;

        public StringToIntCache IconNameCache { get; } = new();

        public List<IMiniMapItemsProvider> ItemsProviders => providers;
    }
}
