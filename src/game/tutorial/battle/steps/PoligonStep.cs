namespace Skidova.Game.Tutorial;

/// <summary>
/// The developers' proving ground: a place to watch weapon and damage effects. It never completes, and what fails in
/// its loop is reported as an unhandled rejection.
/// </summary>
public sealed class PoligonStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, Transform place, TutorialFireTarget target)
    : TutorialStepBase
{
    private PointTutorialTrigger driveTargetTrigger = null!;
    private FarTutorialTrigger farTargetTrigger = null!;

    private Transform Car => mechanics.TutorialPlayerInstance.Transform;

    private TutorialPlayerController Driver => mechanics.TutorialPlayerController;

    private TutorialFireController Turret => mechanics.TutorialFireController;

    public override void Init()
    {
        hud.Show(hud.TutorialHintPanel, hud.TutorialStepPanel, hud.DriveController, hud.CameraController);
        hud.Show(hud.TutorialAim, hud.TargetSwitchButton, hud.ChangeWeaponButton, hud.ChangeDamageButton);
        Driver.AllowMovement();
        target.Appear();
        hud.TutorialStepPanel.SetStepIndex(0);
        hud.TutorialHintPanel.SetHint("YOU ARE IN POLIGON MODE. GET TO THE FIRE PLACE TO TEST EFFECTS.");
        driveTargetTrigger = new PointTutorialTrigger(Car);
        farTargetTrigger = new FarTutorialTrigger(Car, place.Position);
        GoInsideArea().Then(() =>
        {
            target.Disappear(animated: true);
            CompleteStep();
        }).Done();
    }

    public override void Update()
    {
        driveTargetTrigger.Update();
        farTargetTrigger.Update();
    }

    /// <summary>Drives the car to the place, and has the target fire at it there. It never resolves.</summary>
    public Promise GoInsideArea()
    {
        place.Object.SetActive(true);
        driveTargetTrigger = new PointTutorialTrigger(Car);
        return driveTargetTrigger.GetTrigger(place.Position, PointTutorialTrigger.CloseEnough).Then(() =>
        {
            Driver.DisallowMovement();
            target.Activate(mechanics);
            Turret.AddTarget(target);
            hud.TutorialHintPanel.SetHint("YOU ARE INSIDE AREA. TEST EFFECTS HERE.");
        }).Then(GoOutsideArea);
    }

    /// <summary>Waits for the car to leave the place, and silences the target. It never resolves.</summary>
    public Promise GoOutsideArea()
    {
        place.Object.SetActive(false);
        farTargetTrigger = new FarTutorialTrigger(Car, place.Position);
        return farTargetTrigger.GetTrigger().Then(() =>
        {
            target.DeActivate();
            Turret.RemoveTarget(target);
            hud.TutorialHintPanel.SetHint("GET TO THE FIRE PLACE TO TEST EFFECTS.");
        }).Then(GoInsideArea);
    }
}
