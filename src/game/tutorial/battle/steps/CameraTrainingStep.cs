/*
 * Runs the same exercise twice, first to the left and then to the right: a target comes out, the
 * player pushes the camera joystick to that side, and the turret destroys the target.
 * LookAndDestroy chains these stages into one promise, and Script puts the hints, arrows and
 * progress around it.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Teaches turning the camera, with a target on either side.</summary>
public sealed class CameraTrainingStep(
    TutorialBattleHud hud,
    TutorialDynamicMechanics mechanics,
    TutorialFireTarget cameraLeftFireTarget,
    TutorialFireTarget cameraRightFireTarget) : ScriptedStep(hud, mechanics)
{
    private const float FullPush = 0.9f;

    private InputJoystickController Joystick => Hud.CameraController;

    private TutorialCameraController Camera => Mechanics.TutorialCameraController;

    /// <summary>
    /// The push must be beyond 90 percent to the left; exactly -0.9 is not enough.
    /// </summary>
    public bool IsCameraRotatedLeft() => Joystick.HasInput && Joystick.GetNormalizedInput().X < -FullPush;

    public bool IsCameraRotatedRight() => Joystick.HasInput && Joystick.GetNormalizedInput().X > FullPush;

    protected override IEnumerable<Promise> Script()
    {
        Fade();
        Hint("window_tutorial_hint_tutorialcamerahint".Localize());
        yield return Introduction("rightjoystick");
        Hint("window_tutorial_hint_tutorialcameraleft".Localize());
        Hud.Show(Hud.CameraController, Hud.LeftArrow);
        // Leaves only the way to the left target open. It has to be lifted before the second half,
        // which needs a turn to the right.
        Camera.BlockRightRotation();
        yield return LookAndDestroy(cameraLeftFireTarget, IsCameraRotatedLeft);
        Report("LeftCameraEvent", 8);
        Chime();
        Hud.Hide(Hud.LeftArrow);
        Camera.UnblockRightRotation();
        Compliment("window_tutorial_hint_tutorialcompliment04".Localize());
        yield return Seconds(1);

        Hint("window_tutorial_hint_tutorialcameraright".Localize());
        Hud.Show(Hud.RightArrow);
        yield return LookAndDestroy(cameraRightFireTarget, IsCameraRotatedRight);
        Report("RightCameraEvent", 9);
        Chime();
        Hud.Hide(Hud.RightArrow);
        Compliment("window_tutorial_hint_tutorialcompliment05".Localize());
        SetProgress(6);
        yield return Seconds(2);
    }

    /// <summary>Brings a target out, and waits until the player has turned to it and it has been destroyed.</summary>
    private Promise LookAndDestroy(TutorialFireTarget target, Func<bool> isCameraRotated)
    {
        Raise(target);
        // Destruction is requested only after the turn, so the target can't be finished off before
        // the player has looked. At 10 damage a hit and 5 shots a second, 100 health lasts ten
        // hits, or about two seconds.
        return Until(isCameraRotated).Then(() => Destruction(target, health: 100)).Then(() =>
        {
            // Comes before the animated disappearance, during which the turret would otherwise go
            // on firing at the target.
            Turret.RemoveTarget(target);
            target.Disappear(animated: true);
        });
    }
}
