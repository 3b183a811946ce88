/*
 * Lists the gallery's scenes as names paired with actions, so listing them spawns nothing and a
 * scene appears only when its action runs. Show spawns a fresh outpost first and hangs the car
 * under its stand, so the car's position and turn are relative to that stand.
 */
using Skidova.Engine.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Art;

/// <summary>Each car on the lobby's stand from both ends, the empty outpost, and the portraits.</summary>
public sealed class CarGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("scene-garage", () => SpawnOutpost()),
        .. CarDesign.All.Select(car => new GalleryEntry($"car-{car.Name}", () => Show(car, 0))),
        .. CarDesign.All.Select(car => new GalleryEntry($"car-{car.Name}-rear", () => Show(car, 165))),
        new("car-portraits", ShowPortraits),
    ];

    private static Transform SpawnOutpost() => World
        .Spawn(new SceneObject("Outpost").WithChildren(MenuScenes.GarageOutdoor()))
        .Find(MenuScenes.Stand)!.Transform;

    private static void Show(CarDesign car, float turn) =>
        World.Spawn(CarTemplates.Exhibit(car).PlacedAt(Vector3.Zero, new(0, turn, 0)), SpawnOutpost());

    private static void ShowPortraits()
    {
        // SelectMany keeps a car's two portraits next to each other, colour first and then grey,
        // in the order of CarDesign.All.
        var pictures = CarDesign.All.SelectMany(car => new[] { Portrait(car, false), Portrait(car, true) });
        World.Spawn(ScreenRoot("Sheet", 0, Backdrop(), Grid(4, 440, 300, pictures).Stretch(Theme.Margin)));
    }

    private static SceneObject Portrait(CarDesign car, bool grey)
    {
        var picture = Picture(out var image);
        image.Sprite = CarPortrait.Of(car, car.Name, grey);
        return picture;
    }
}
