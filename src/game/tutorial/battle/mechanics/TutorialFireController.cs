/*
 * Each UpdateState swings the turret towards the current target, updates the weapon model and then
 * advances the timer that fires the shots. The current target is worked out afresh on each
 * request, from the registered targets that pass the filter and a counter that the button raises.
 * A shot damages the target directly and then raises ShotMade for the effects.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Turns the car's turret to one of the training targets in sight, and keeps firing at it.</summary>
public sealed class TutorialFireController
{
    /// <summary>Shots a second.</summary>
    public const float FireRate = 5;

    private const float MaxFireDistance = 30;
    /// <summary>
    /// In degrees a second: 8 radians are about 458 degrees.
    /// </summary>
    private const float RotationVelocity = 8 * Mathx.RadToDeg;

    private readonly Button switchTargetsButton;
    private readonly DynamicWeaponModuleModel weaponModel;
    private readonly FireTargetFilter fireTargetFilter;
    private readonly PrimitiveTimer fireTimer = new();
    private readonly List<TutorialFireTarget> potentialTargets = [];
    private readonly List<TutorialFireTarget> validTargets = [];
    private Vector3 turretDirection = Vector3.Forward;
    private int currentIndex;

    public TutorialFireController(
        Button switchTargetsButton, DynamicWeaponModuleModel weaponModel, Transform fireOrigin, Camera camera)
    {
        (this.switchTargetsButton, this.weaponModel) = (switchTargetsButton, weaponModel);
        fireTargetFilter = new(fireOrigin, camera, AimingConstantsProvider.BlockingMask, MaxFireDistance);
        switchTargetsButton.Clicked += SwitchTarget;
        // A rate of 5 gives an interval of 0.2 seconds.
        fireTimer.FireEach(1 / FireRate, OnTimerFired);
    }

    public event Action? ShotMade;

    public void UpdateState()
    {
        UpdateTowerPosition();
        weaponModel.DoUpdate();
        fireTimer.Update();
    }

    public void AddTarget(TutorialFireTarget target) => potentialTargets.Add(target);

    public void RemoveTarget(TutorialFireTarget target) => potentialTargets.Remove(target);

    /// <summary>
    /// The counter may run past the number of targets, because GetCurrentTarget wraps it.
    /// </summary>
    public void SwitchTarget() => currentIndex++;

    /// <summary>
    /// Refills the shared validTargets list on each call. With the counter at 4 and three valid
    /// targets, the result is index 1; if one drops out of sight, 4 % 2 gives index 0, so the
    /// choice can change without a press of the button.
    /// </summary>
    public TutorialFireTarget? GetCurrentTarget()
    {
        validTargets.Clear();
        foreach (var target in potentialTargets)
        {
            if (fireTargetFilter.IsTargetValid(target.Transform.Position))
            {
                validTargets.Add(target);
            }
        }

        return validTargets.Count > 0 ? validTargets[currentIndex % validTargets.Count] : null;
    }

    public void DeInit() => switchTargetsButton.Clicked -= SwitchTarget;

    private void UpdateTowerPosition()
    {
        // The direction is in the weapon model's own space. With no valid target the turret swings
        // back to straight ahead.
        var wanted = GetCurrentTarget() is { } target
            ? weaponModel.Transform.InverseTransformPoint(target.Transform.Position)
            : Vector3.Forward;
        turretDirection = Vector3.RotateTowards(turretDirection, wanted, RotationVelocity * Time.Delta).Normalized;
        weaponModel.SetDirection(turretDirection);
    }

    private void OnTimerFired()
    {
        if (GetCurrentTarget() is { } target)
        {
            // The last hit resolves the target's promise inside this call, so that happens before
            // ShotMade is raised.
            target.IncurDamage();
            ShotMade?.Invoke();
        }
    }
}
