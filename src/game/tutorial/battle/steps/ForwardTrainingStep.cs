namespace Skidova.Game.Tutorial;

/// <summary>Teaches the throttle: the car drives to the first marker only while the player pushes forward.</summary>
public sealed class ForwardTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, Transform driveTarget) : ScriptedStep(hud, mechanics)
{
    private const float FullPush = 0.9f;
    private const float ForwardCone = 10;

    /// <summary>The drive joystick is pushed nearly all the way, and nearly straight up.</summary>
    public bool IsDriveJoystickSwipedForward()
    {
        var push = Hud.DriveController.GetNormalizedInput();
        return Hud.DriveController.HasInput && push.Y > FullPush && Vector2.Angle(Vector2.UnitY, push) < ForwardCone;
    }

    protected override IEnumerable<Promise> Script()
    {
        // The fader is still up from the lesson before.
        Hint("window_tutorial_hint_tutorialleftjoystick".Localize());
        yield return Introduction("leftjoystick");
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
}
