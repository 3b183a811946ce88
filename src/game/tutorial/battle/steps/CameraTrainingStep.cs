namespace Skidova.Game.Tutorial;

/// <summary>Teaches turning the camera, with a target on either side.</summary>
public sealed class CameraTrainingStep(
    TutorialBattleHud hud,
    TutorialDynamicMechanics mechanics,
    TutorialFireTarget leftTarget,
    TutorialFireTarget rightTarget) : ScriptedStep(hud, mechanics)
{
    private const float FullPush = 0.9f;

    private float SidePush => Hud.CameraController.HasInput ? Hud.CameraController.GetNormalizedInput().X : 0;

    protected override IEnumerable<Promise> Script()
    {
        yield return Introduction("rightjoystick", "window_tutorial_hint_tutorialcamerahint".Localize());
        Hint("window_tutorial_hint_tutorialcameraleft".Localize());
        Hud.Show(Hud.CameraController);
        Mechanics.TutorialCameraController.BlockRightRotation();
        yield return LookAndDestroy(leftTarget, Hud.LeftArrow, () => SidePush < -FullPush);
        Report("LeftCameraEvent", 8);
        Mechanics.TutorialCameraController.UnblockRightRotation();
        Compliment("window_tutorial_hint_tutorialcompliment04".Localize());
        yield return Seconds(1);

        Hint("window_tutorial_hint_tutorialcameraright".Localize());
        yield return LookAndDestroy(rightTarget, Hud.RightArrow, () => SidePush > FullPush);
        Report("RightCameraEvent", 9);
        Compliment("window_tutorial_hint_tutorialcompliment05".Localize());
        SetProgress(6);
        yield return Seconds(2);
    }

    private Promise LookAndDestroy(TutorialFireTarget target, Component arrow, Func<bool> isCameraRotated)
    {
        Hud.Show(arrow);
        Raise(target);
        return Until(isCameraRotated).Then(() => Destruction(target, health: 100)).Then(() =>
        {
            target.Disappear(animated: true);
            Chime();
            Hud.Hide(arrow);
        });
    }
}
