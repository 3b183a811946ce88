namespace Skidova.Game.Tutorial;

/// <summary>Shows a speed zone and a portal from close by, and drives the car through each.</summary>
public sealed class PortalTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, TutorialSceneMechanics scene)
    : ScriptedStep(hud, mechanics)
{
    private const int AccelerationEffectId = 6;

    protected override IEnumerable<Promise> Script()
    {
        yield return Tour(
            scene.FastZoneWatchPoint,
            "window_tutorial_hint_tutorialspeedzone".Localize(),
            "window_tutorial_hint_tutorialspeedzone1".Localize());
        SetOff(scene.FastDriveTarget);
        yield return Arrival(scene.FastZoneDriveTarget);
        Boost(true);
        yield return Arrival(scene.FastDriveTarget);
        Report("FastZoneEvent", 5);
        Boost(false);
        StopAt(scene.FastDriveTarget);

        yield return Tour(
            scene.PortalZoneWatchPoint,
            "window_tutorial_hint_tutorialportalzone".Localize(),
            "window_tutorial_hint_tutorialportalzone1".Localize());
        SetOff(scene.PortalDriveTarget);
        yield return Arrival(scene.PortalDriveTarget, within: 10);
        Report("PortalZoneEvent", 6);
        StopAt(scene.PortalDriveTarget);
        Compliment("window_tutorial_hint_tutorialcompliment02".Localize());
        yield return Seconds(0.5f);
    }

    private Promise Tour(Transform watchPoint, string sight, string advice)
    {
        var camera = Mechanics.TutorialCameraController;
        Driver.Freeze();
        return Seconds(1)
            .Then(() => camera.SetCameraTarget(watchPoint))
            .Then(() => Hint(sight))
            .Then(() => Seconds(2))
            .Then(() => camera.SetCameraTarget(null))
            .Then(() => Seconds(2))
            .Then(Fade)
            .Then(() => Hint(advice))
            .Then(() => Seconds(2))
            .Then(Confirmation);
    }

    private void SetOff(Transform goal)
    {
        goal.Object.SetActive(true);
        Driver.Unfreeze();
        Driver.AllowMovement();
    }

    private void StopAt(Transform goal)
    {
        Driver.DisallowMovement();
        goal.Object.SetActive(false);
    }

    private void Boost(bool on)
    {
        Driver.SetBoost(on);
        Effects.PlayerEffect(AccelerationEffectId, on);
    }
}
