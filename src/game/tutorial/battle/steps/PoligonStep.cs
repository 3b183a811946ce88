namespace Skidova.Game.Tutorial;

/// <summary>The developers' proving ground: a place to watch weapon and damage effects. It never completes.</summary>
public sealed class PoligonStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, Transform place, TutorialFireTarget target)
    : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        Hud.Show(Hud.TutorialHintPanel, Hud.TutorialStepPanel, Hud.DriveController, Hud.CameraController);
        Hud.Show(Hud.TutorialAim, Hud.TargetSwitchButton, Hud.ChangeWeaponButton, Hud.ChangeDamageButton);
        Driver.AllowMovement();
        target.Appear();
        SetProgress(0);
        Hint("YOU ARE IN POLIGON MODE. GET TO THE FIRE PLACE TO TEST EFFECTS.");
        while (true)
        {
            place.Object.SetActive(true);
            yield return Arrival(place);
            Driver.DisallowMovement();
            target.Activate(Mechanics);
            Turret.AddTarget(target);
            Hint("YOU ARE INSIDE AREA. TEST EFFECTS HERE.");

            place.Object.SetActive(false);
            yield return Poll(new FarTutorialTrigger(Car, place.Position)).GetTrigger();
            target.DeActivate();
            Turret.RemoveTarget(target);
            Hint("GET TO THE FIRE PLACE TO TEST EFFECTS.");
        }
    }
}
