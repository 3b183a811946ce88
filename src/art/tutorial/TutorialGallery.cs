/*
 * Supplies gallery entries that each rebuild one moment of the tutorial. Moment spawns a new scene
 * and HUD, puts the car and a camera at a place on the route, shows a hint and a step, and then
 * hands over to the entry's pose for what is special about it. The loading window needs no scene,
 * so it goes straight to WindowGallery and brings its own TearDown.
 */
using Skidova.Game.Flow;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;
using static Skidova.Art.TutorialRoute;

namespace Skidova.Art;

/// <summary>Moments of the battle tutorial, posed on its track.</summary>
public sealed class TutorialGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Moment("hands", Start, "grabdevice", 0, (hud, _) =>
        {
            hud.Show(hud.TutorialFader);
            hud.HoldDeviceSplash.Show();
        }),
        Moment("bend", ForwardGoal, "turnleft", 2, (hud, scene) =>
        {
            hud.Show(hud.DriveController, hud.LeftArrowPointer);
            scene.LeftDriveTarget.Object.SetActive(true);
        }),
        Moment("speed-zone", SpeedZone - Ahead(18), "speedzone1", 3, (hud, _) => hud.Show(hud.DriveController)),
        Moment("portal", Portal - Ahead(22), "portalzone1", 3, (hud, _) => hud.Show(hud.DriveController)),
        Moment("range", FiringPoint, "targetswitch1", 6, (hud, scene) =>
        {
            hud.Show(hud.DriveController, hud.CameraController, hud.TargetSwitchButton, hud.SwitchPointer);
            hud.Show(hud.TutorialHealthBar, hud.AbilityButton);
            scene.ThreeFireTargets.ForEach(target => target.Appear());
        }),
        Moment("complete", FiringPoint, "completed", 8, (hud, _) =>
        {
            // Moment has put up the hint and step panels by now, so the HUD is cleared once more
            // before the splash appears.
            hud.HideAll();
            hud.TutorialEndSplash.Show();
        }),
        WindowGallery.Entry("tutorial-loading", () => LoadingWindow.Show(LoadingScreen.TutorialLoading)) with
        {
            TearDown = LoadingWindow.Hide,
        },
    ];

    private static GalleryEntry Moment(
        string name, Vector3 place, string hint, int step, Action<TutorialBattleHud, TutorialSceneMechanics> pose) =>
        WindowGallery.Entry($"tutorial-{name}", () =>
        {
            var scene = World.Spawn(TutorialScene.Build()).Require<TutorialSceneMechanics>();
            var hud = World.Spawn(TutorialHudLayout.Build()).Require<TutorialBattleHud>();
            var camera = new Camera { Depth = 1 };
            // The route's straights run along +z, so this is 10 m behind the car and 4.7 m up,
            // looking 5 degrees down.
            var eye = place + new Vector3(0, 4.7f, -10);
            World.Spawn(new SceneObject("Camera").With(camera).PlacedAt(eye, new(5, 0, 0)));
            scene.TutorialPlayerTemplate.Instantiate(place, Quaternion.Identity);
            scene.HideAllFireTargets();
            hud.Init(camera);
            hud.HideAll();
            hud.TutorialEndSplash.Hide();
            hud.Show(hud.TutorialHintPanel, hud.TutorialStepPanel);
            hud.TutorialHintPanel.SetHint($"window_tutorial_hint_tutorial{hint}".Localize());
            hud.TutorialStepPanel.SetStepIndex(step);
            // The pose comes last because it builds on a bare state: targets hidden, HUD cleared,
            // end splash gone. Run any earlier, what it shows would be hidden again.
            pose(hud, scene);
        });
}
