namespace Skidova.Game.Tutorial;

/// <summary>Teaches steering. A push to the right side is enough: the car takes the bend by itself.</summary>
public sealed class AutoTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, Transform leftDriveTarget, Transform rightDriveTarget)
    : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        Hint("window_tutorial_hint_tutorialturnleft".Localize());
        yield return Push(left: true, Hud.LeftArrowPointer, leftDriveTarget);
        Report("LeftTurnEvent", 3);
        yield return Bend(Hud.LeftArrowPointer, leftDriveTarget);

        Hint("window_tutorial_hint_tutorialturnright".Localize());
        yield return Push(left: false, Hud.RightArrowPointer, rightDriveTarget);
        Report("RightTurnEvent", 4);
        yield return Bend(Hud.RightArrowPointer, rightDriveTarget);
        SetProgress(3);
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
            goal.Object.SetActive(false);
        });
    }

    private bool IsDriveJoystickSwiped(bool left)
    {
        var push = Hud.DriveController.GetNormalizedInput();
        return Hud.DriveController.HasInput
            && (left ? push.X < -0.1f : push.X > 0.1f)
            && Vector2.Angle(Vector2.UnitY, push) is > 20 and < 90
            && push.Length() > 0.3f;
    }
}
