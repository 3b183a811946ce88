/*
 * Turns a wanted direction into a yaw of the box and a pitch of the bar, and switches the fire
 * animation and the weakened effect. Init comes first and sets the limits; then SetDirection
 * stores the aim and DoUpdate works out the target rotations from it. The own car takes those
 * targets at once, while a clone blends towards them. DeInit resets the targets and stops both
 * effects, but does not turn the anchors itself.
 */
namespace Skidova.Game.Combat;

/// <summary>Sits on the root of a car's weapon template and turns its turret.</summary>
public sealed class DynamicWeaponModuleModel : Component
{
    private const float CloneLerpSpeed = 15;
    /// <summary>
    /// With 30, the own car's rotations are written at least on every 31st DoUpdate, even if the
    /// aim stands still: the counter is 0 after call 30 and -1 on call 31.
    /// </summary>
    private const int SafetyCounterValue = 30;
    private const float DirectionTolerance = 0.01f;
    private const string FireStartTrigger = "fire_start";
    private const string FireStopTrigger = "fire_stop";

    private Vector3 direction = Vector3.Forward;
    private Vector3 lastLocalDirection = Vector3.Forward;
    private Quaternion targetHorizontalRotation = Quaternion.Identity;
    private Quaternion targetVerticalRotation = Quaternion.Identity;
    private bool isClone;
    private float upLimit;
    private float downLimit;
    private int safetyCounter;

    /// <summary>The part that yaws.</summary>
    public required Transform BoxAnchor { get; init; }

    /// <summary>The part that pitches, a child of <see cref="BoxAnchor"/>.</summary>
    public required Transform BarAnchor { get; init; }

    /// <summary>The muzzles.</summary>
    public required List<Transform> Barrel { get; init; }

    /// <summary>Gets the triggers "fire_start" and "fire_stop".</summary>
    public Animator? FireSequenceAnimator { get; init; }

    /// <summary>Shown while the weapon is weakened.</summary>
    public SceneObject? ReducedImpactEffect { get; init; }

    /// <summary>The limits are degrees above the horizon, so the lower one is negative. A clone has none.</summary>
    public void Init(bool isClone, float upContentLimit, float downContentLimit)
    {
        this.isClone = isClone;
        safetyCounter = SafetyCounterValue;
        // Limits of 15 and -15 become 345 and 15, the form in which the Euler angles give the
        // pitch.
        upLimit = 360 - upContentLimit;
        downLimit = -downContentLimit;
        direction = Vector3.Forward;
        ResetTargets();
    }

    public void DeInit()
    {
        ResetTargets();
        StopReducedDamageEffect();
        StopFireSequenceAnimation();
    }

    /// <summary>The direction is in the model's own space.</summary>
    public void SetDirection(Vector3 direction) => this.direction = direction;

    public void DoUpdate()
    {
        var mustApply = --safetyCounter < 0;
        if (mustApply)
        {
            safetyCounter = SafetyCounterValue;
        }

        // The comparison is with the direction last aimed at, not with the last frame, so a slow
        // drift adds up until it passes the tolerance.
        var change = Vector3.Abs(direction - lastLocalDirection);
        if (change.X > DirectionTolerance || change.Y > DirectionTolerance)
        {
            AimAtDirection();
            mustApply = true;
        }

        if (isClone)
        {
            // A frame of 0.02 seconds closes 0.3 of the gap, so the clone glides between the
            // directions that arrive from the stream.
            var blend = CloneLerpSpeed * Time.Delta;
            BoxAnchor.LocalRotation = Quaternion.LerpClamped(BoxAnchor.LocalRotation, targetHorizontalRotation, blend);
            BarAnchor.LocalRotation = Quaternion.LerpClamped(BarAnchor.LocalRotation, targetVerticalRotation, blend);
        }
        else if (mustApply)
        {
            BoxAnchor.LocalRotation = targetHorizontalRotation;
            BarAnchor.LocalRotation = targetVerticalRotation;
        }
    }

    public void StartFireSequenceAnimation()
    {
        // A trigger stays set until the animator uses it, so the opposite one is cleared first;
        // otherwise an old stop could cut the new sequence short.
        FireSequenceAnimator?.ResetTrigger(FireStopTrigger);
        FireSequenceAnimator?.SetTrigger(FireStartTrigger);
    }

    public void StopFireSequenceAnimation()
    {
        FireSequenceAnimator?.ResetTrigger(FireStartTrigger);
        FireSequenceAnimator?.SetTrigger(FireStopTrigger);
    }

    public void PlayReducedDamageEffect() => ReducedImpactEffect?.SetActive(true);

    public void StopReducedDamageEffect() => ReducedImpactEffect?.SetActive(false);

    private void AimAtDirection()
    {
        lastLocalDirection = direction;
        var angles = Quaternion.LookRotation(direction).EulerAngles;
        // With limits of 345 and 15, a barrel raised by 20 degrees reads 340 and is held at 345,
        // and one lowered by 20 is held at 15.
        var pitch = angles.X;
        if (!isClone)
        {
            // Pitch grows downwards, so a raised barrel has an angle just below 360.
            pitch = pitch > 180 ? MathF.Max(pitch, upLimit) : MathF.Min(pitch, downLimit);
        }

        targetHorizontalRotation = Quaternion.Euler(0, angles.Y, 0);
        targetVerticalRotation = Quaternion.Euler(pitch, 0, 0);
    }

    private void ResetTargets()
    {
        lastLocalDirection = Vector3.Forward;
        targetHorizontalRotation = Quaternion.Identity;
        targetVerticalRotation = Quaternion.Identity;
    }
}
