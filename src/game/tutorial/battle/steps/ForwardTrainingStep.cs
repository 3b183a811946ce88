namespace Skidova.Game.Tutorial;

/// <summary>Teaches the throttle: the car drives to the first marker only while the player pushes forward.</summary>
public sealed class ForwardTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, Transform driveTarget) : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        yield return Introduction("leftjoystick", "window_tutorial_hint_tutorialleftjoystick".Localize());
        Hint("window_tutorial_hint_tutorialgettoarea".Localize());
        Hud.Show(Hud.DriveController, Hud.ForwardArrowPointer);
        driveTarget.Object.SetActive(true);
        yield return Until(IsDriveJoystickSwipedForward);

        Report("SwipeForwardEvent", 2);
        Driver.AllowMovement();
        Driver.AllowSpeedControl();
        yield return Arrival(driveTarget);

        Chime();
        Driver.DisallowMovement();
        Driver.DisallowSpeedControl();
        driveTarget.Object.SetActive(false);
        Hud.Hide(Hud.ForwardArrowPointer);
        Compliment("window_tutorial_hint_tutorialcompliment01".Localize());
        SetProgress(2);
        yield return Seconds(2);
    }

    private bool IsDriveJoystickSwipedForward() => Driver.ForwardPush > 0.9f;
}
