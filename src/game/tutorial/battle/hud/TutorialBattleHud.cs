/*
 * Gathers the tutorial's HUD widgets for the lessons and gives them common ways to be set up and
 * switched. Init and DeInit handle the same three parts: the indicators, the hint panel and the
 * health bar. Show, Hide and HideAll end in SetActive, which acts on the scene objects and plays
 * no animation.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The elements of the tutorial's HUD, which the lessons show and hide.</summary>
public sealed class TutorialBattleHud : UiComponent
{
    public required Image SideJoystickView { get; init; }

    public required TutorialHintPanel TutorialHintPanel { get; init; }

    public required TutorialStepPanel TutorialStepPanel { get; init; }

    /// <summary>
    /// The common Hide switches this off at once; only its own Hide with fast unset plays the
    /// animation.
    /// </summary>
    public required TutorialAnimatedElement HoldDeviceSplash { get; init; }

    public required InputJoystickController DriveController { get; init; }

    public required InputJoystickController CameraController { get; init; }

    /// <summary>
    /// Needs a fire controller for its own Init, which does not exist yet when the HUD is
    /// initialized, so it is left out of Init below.
    /// </summary>
    public required TutorialAim TutorialAim { get; init; }

    public required Button TargetSwitchButton { get; init; }

    public required Button AbilityButton { get; init; }

    public required Button ChangeWeaponButton { get; init; }

    public required Button ChangeDamageButton { get; init; }

    public required TutorialHealthBar TutorialHealthBar { get; init; }

    /// <summary>Asks for the camera to be turned.</summary>
    public required Component LeftArrow { get; init; }

    public required Component RightArrow { get; init; }

    public required Component AbilityPointer { get; init; }

    public required Component SwitchPointer { get; init; }

    public required Component DisabledAbility { get; init; }

    /// <summary>Asks for a push of the drive joystick.</summary>
    public required Component ForwardArrowPointer { get; init; }

    /// <summary>
    /// Belongs to the drive joystick, unlike LeftArrow, which is about the camera.
    /// </summary>
    public required Component LeftArrowPointer { get; init; }

    public required Component RightArrowPointer { get; init; }

    public required TutorialDamageArrow TutorialDamageArrow { get; init; }

    public required TutorialEndSplash TutorialEndSplash { get; init; }

    public required TutorialFader TutorialFader { get; init; }

    public required TutorialElementAnimator TutorialElementAnimator { get; init; }

    public required TutorialIndicatorManager TutorialIndicatorManager { get; init; }

    /// <summary>
    /// Only the indicators need the camera. TutorialStateObserver calls this after switching to the
    /// match camera, so they are not left with the earlier one.
    /// </summary>
    public void Init(Camera activeCamera)
    {
        TutorialIndicatorManager.Init(activeCamera);
        TutorialHintPanel.Init();
        TutorialHealthBar.Init();
    }

    public void DeInit()
    {
        TutorialHintPanel.DeInit();
        TutorialIndicatorManager.DeInit();
        TutorialHealthBar.DeInit();
    }

    /// <summary>The canvas's vertical scale, which the reticle is given.</summary>
    public float GetGuiScale() => Transform.Root.LocalScale.Y;

    /// <summary>
    /// Sets the rotation instead of adding to it: 90 followed by 30 leaves the picture at 30.
    /// </summary>
    public void CameraPictureUpdate(float angle) =>
        SideJoystickView.Transform.LocalRotation = Quaternion.Euler(0, 0, angle);

    /// <summary>
    /// Several elements can be given in one call without an array being allocated for them, and a
    /// call with none does nothing.
    /// </summary>
    public void Show(params ReadOnlySpan<Component> elements) => SetActive(elements, true);

    public void Hide(params ReadOnlySpan<Component> elements) => SetActive(elements, false);

    /// <summary>Everything but the end splash.</summary>
    public void HideAll()
    {
        // The list is kept by hand, so a new element stays visible until it is added here.
        // SideJoystickView, TutorialElementAnimator and TutorialIndicatorManager are not switched
        // by it either.
        Hide(TutorialHintPanel, TutorialStepPanel, HoldDeviceSplash, DriveController, CameraController, TutorialAim);
        Hide(TargetSwitchButton, TutorialHealthBar, AbilityButton, LeftArrow, RightArrow, SwitchPointer);
        Hide(AbilityPointer, DisabledAbility, ForwardArrowPointer, LeftArrowPointer, RightArrowPointer);
        Hide(TutorialDamageArrow, TutorialFader, ChangeDamageButton, ChangeWeaponButton);
    }

    private static void SetActive(ReadOnlySpan<Component> elements, bool active)
    {
        foreach (var element in elements)
        {
            // Switches the element's whole scene object and not just the one component.
            element.Object.SetActive(active);
        }
    }
}
