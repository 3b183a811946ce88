/*
 * Connects the HUD's damage arrow and reticle to the car, camera and turret, and turns the camera
 * joystick's picture on each update. It has no end of its own: the step completes in DeInit.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Keeps the reticle, the damage arrow and the camera joystick's heading alive through all lessons.</summary>
public sealed class CommonLogicStep(TutorialBattleHud hud, TutorialDynamicMechanics mechanics) : TutorialStepBase
{
    private Transform Car => mechanics.TutorialPlayerInstance.Transform;

    /// <summary>
    /// The rig must hold a camera before Init and for as long as Update runs.
    /// </summary>
    private Camera Camera => mechanics.TutorialCameraController.CameraWrapper.CurrentCamera!;

    public override void Init()
    {
        hud.TutorialDamageArrow.Init(Car, Camera);
        hud.TutorialAim.Init(mechanics.TutorialFireController, hud.GetGuiScale(), Camera);
        mechanics.TutorialEffectController.Damaged += hud.TutorialDamageArrow.Flash;
    }

    /// <summary>
    /// The angle is measured on the ground plane, so pitch is ignored; it is 0 when camera and car
    /// face the same way.
    /// </summary>
    public override void Update() =>
        hud.CameraPictureUpdate(Vector2.SignedAngle(Car.Forward.XZ, Camera.Transform.Forward.XZ));

    public override void DeInit()
    {
        hud.TutorialDamageArrow.DeInit();
        hud.TutorialAim.DeInit();
        mechanics.TutorialEffectController.Damaged -= hud.TutorialDamageArrow.Flash;
        CompleteStep();
    }
}
