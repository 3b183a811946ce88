/*
 * Gives two lessons of the same shape: Tour freezes the car and shows the sight, SetOff hands the
 * controls back, Arrival waits for the car and StopAt takes the controls away. ScriptedStep asks
 * Script for the next promise only after the last one has resolved, so the code between two yields
 * runs when the earlier wait ends. The boost therefore lasts from the arrival in the speed zone to
 * the arrival at the goal.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Shows a speed zone and a portal from close by, and drives the car through each.</summary>
public sealed class PortalTrainingStep(
    TutorialBattleHud hud,
    TutorialDynamicMechanics mechanics,
    Transform fastDriveTarget,
    Transform portalDriveTarget,
    Transform fastZoneDriveTarget,
    Transform fastZoneWatchPoint,
    Transform portalZoneWatchPoint) : ScriptedStep(hud, mechanics)
{
    private const int AccelerationEffectId = 6;
    private const float PortalReach = 10;

    /// <summary>Starts or stops the rush of speed around the car.</summary>
    public void PlayAccelerationEffect(bool status) => Effects.PlayerEffect(AccelerationEffectId, status);

    protected override IEnumerable<Promise> Script()
    {
        yield return Tour(
            fastZoneWatchPoint,
            "window_tutorial_hint_tutorialspeedzone".Localize(),
            "window_tutorial_hint_tutorialspeedzone1".Localize());
        SetOff(fastDriveTarget);
        yield return Arrival(fastZoneDriveTarget);
        Driver.SetBoost(true);
        PlayAccelerationEffect(true);
        yield return Arrival(fastDriveTarget);
        Report("FastZoneEvent", 5);
        PlayAccelerationEffect(false);
        Driver.SetBoost(false);
        StopAt(fastDriveTarget);

        yield return Tour(
            portalZoneWatchPoint,
            "window_tutorial_hint_tutorialportalzone".Localize(),
            "window_tutorial_hint_tutorialportalzone1".Localize());
        SetOff(portalDriveTarget);
        // Wider than the default of 5: the wait ends once the car is less than 10 units away.
        yield return Arrival(portalDriveTarget, PortalReach);
        Report("PortalZoneEvent", 6);
        StopAt(portalDriveTarget);
        Compliment("window_tutorial_hint_tutorialcompliment02".Localize());
        yield return Seconds(0.5f);
    }

    /// <summary>Stops the car and shows it a place from close by; the wait ends with a tap on the fader.</summary>
    private Promise Tour(Transform watchPoint, string sight, string advice)
    {
        // The timed waits add up to seven seconds (1 + 2 + 2 + 2) before Tap asks for the click.
        // Each is created inside its own callback because Poll keeps a single trigger: starting
        // the next one early would leave the current one without updates.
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
            .Then(Tap);
    }

    private void SetOff(Transform goal)
    {
        goal.Object.SetActive(true);
        // Two holds are lifted here, the freeze from Tour and the ban on movement that StopAt
        // leaves behind.
        Driver.Unfreeze();
        Hud.Hide(Hud.TutorialFader);
        Driver.AllowMovement();
    }

    private void StopAt(Transform goal)
    {
        Driver.DisallowMovement();
        goal.Object.SetActive(false);
    }
}
