namespace Skidova.Game.Tutorial;

/// <summary>Teaches steering. A push to the right side is enough: the car takes the bend by itself.</summary>
public sealed class AutoTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, Transform leftDriveTarget, Transform rightDriveTarget)
    : ScriptedStep(hud, mechanics)
{
    private const float SideDeadZone = 0.1f;
    private const float MinimumLength = 0.3f;

    /// <summary>
    /// The drive joystick is pushed far enough to one side: more than 20 degrees away from straight up, and less
    /// than straight sideways.
    /// </summary>
    public bool IsDriveJoystickSwiped(bool left)
    {
        var push = Hud.DriveController.GetNormalizedInput();
        return Hud.DriveController.HasInput
            && (left ? push.X < -SideDeadZone : push.X > SideDeadZone)
            && Vector2.Angle(Vector2.UnitY, push) is > 20 and < 90
            && push.Length() > MinimumLength;
    }

    protected override IEnumerable<Promise> Script()
    {
        Hint("window_tutorial_hint_tutorialturnleft".Localize());
        yield return Push(left: true, Hud.LeftArrowPointer, leftDriveTarget);
        Report("LeftTurnEvent", 3);
        yield return Bend(Hud.LeftArrowPointer, leftDriveTarget);
        leftDriveTarget.Object.SetActive(false);

        Hint("window_tutorial_hint_tutorialturnright".Localize());
        yield return Push(left: false, Hud.RightArrowPointer, rightDriveTarget);
        Report("RightTurnEvent", 4);
        yield return Bend(Hud.RightArrowPointer, rightDriveTarget);
        SetProgress(3);
        rightDriveTarget.Object.SetActive(false);
    }

    private Promise Push(bool left, Component pointer, Transform goal)
    {
        Hud.Show(pointer);
        goal.Object.SetActive(true);
        Driver.DisallowMovement();
        return Until(() => IsDriveJoystickSwiped(left));
    }

    private Promise Bend(Component pointer, Transform goal)
    {
        Driver.AllowMovement();
        return Arrival(goal).Then(() =>
        {
            Chime();
            Driver.DisallowMovement();
            Hud.Hide(pointer);
        });
    }
}
