/*
 * Builds the minimap's widgets and hands them to a MinimapView, along with its tables of icon
 * sizes and pictures. Register supplies the template for the widgets over each icon, and must run
 * before the first icon is created, because CommonMinimapItemView loads it by path and relies on
 * finding it. The ids in both tables are keys: sizes are looked up by an item's SettingId,
 * pictures through the model's icon name cache.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The minimap's plate, its icons and their sizes.</summary>
public sealed class MinimapLayout : IResourceSource
{
    private const float Size = 288;
    /// <summary>
    /// Used for both the map picture and the item layer, so that they cover the same area and a
    /// fractional position falls on the matching spot of the map.
    /// </summary>
    private const float Border = 12;

    public static SceneObject Build(out MinimapView view) =>
        Panel(
                Shape(null, Color.White).As(out Image map).Stretch(Border),
                Node("Items").Stretch(Border).As(out RectTransform items))
            .Named("Minimap")
            .Tinted(Theme.Panel.WithAlpha(0.85f))
            .TakesHits(false)
            .Clipped()
            .Size(Size)
            .With(view = new MinimapView
            {
                MinimapImage = map,
                ItemsCanvasTransform = items,
                VisualSettings =
                [
                    new("player_size", 26),
                    new("ally_size", 22),
                    new("enemy_size", 22),
                    new("portal_size", 18),
                    new("buff_zone_size", 17),
                    new("dead_dude_size", 16),
                    new("crystal_size", 12),
                ],
                Sprites =
                [
                    new("vehicle_square", Mark("square")),
                    new("vehicle_circle", Mark("circle")),
                    new("portal", Mark("portal")),
                    new("buff_zone_on", Mark("zone_on")),
                    new("buff_zone_off", Mark("zone_off")),
                    new("ally_dead", Mark("wreck_ally")),
                    new("enemy_dead", Mark("wreck_enemy")),
                    new("Coin", Mark("coin")),
                ],
            });

    /// <summary>
    /// Passes the method itself, not a built object, so that the template can be built on demand.
    /// </summary>
    public void Register() => Resources.RegisterTemplate(CommonMinimapItemView.WidgetsHolderPath, SpecialWidgets);

    private static Sprite? Mark(string name) => Sprite.Load($"battle/{name}");

    /// <summary>
    /// The negative margins let the heading and the light reach beyond the icon, while the fill
    /// matches its size. The fill rises from the bottom as its amount grows, and uses the same
    /// square and circle pictures as the vehicle icons.
    /// </summary>
    private static SceneObject SpecialWidgets() =>
        Area(
                Picture(out var heading, "battle/heading").Stretch(-14),
                Picture(out var fill).Tinted(Theme.Primary).Filled(Fill.FromBottom).Stretch(),
                Picture(out var light).Tinted(Theme.Primary).Stretch(-4),
                Strong(out var number).FontSize(16).Tinted(Theme.Ink).Centered().Stretch())
            .With(new MinimapItemViewSpecialWidgetsHolder
            {
                Fg = fill,
                LightImage = light,
                Focus = heading.RectTransform,
                FocusImage = heading,
                Symbol = number,
                SquareLightSprite = Mark("square_outline"),
                CircleLightSprite = Mark("circle_outline"),
                SquareFillSprite = Mark("square"),
                CircleFillSprite = Mark("circle"),
            });
}
