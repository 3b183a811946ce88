/*
 * Having a target counts as firing: UpdateState looks for one and publishes the beginning or the
 * end of a firing sequence only when the answer changes. Shots are passed on as they happen, from
 * construction until DeInit.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Tells the reticle what the tutorial car's turret is doing.</summary>
public sealed class TutorialAimHandle : AimVariantHandleBase
{
    private readonly TutorialFireController fireController;
    /// <summary>
    /// Null before the first UpdateState, which therefore always publishes, even if only an end.
    /// </summary>
    private bool? wasFiring;

    public TutorialAimHandle(TutorialFireController fireController)
    {
        this.fireController = fireController;
        fireController.ShotMade += PublishShotMade;
    }

    public override float GetFireRate() => TutorialFireController.FireRate;

    public override float GetFireRatio() => 0;

    public override Transform? GetCurrentAim() => fireController.GetCurrentTarget()?.Transform;

    public void UpdateState()
    {
        var isFiring = GetCurrentAim() is not null;
        if (isFiring == wasFiring)
        {
            return;
        }

        wasFiring = isFiring;
        if (isFiring)
        {
            PublishFireSequenceBegin();
        }
        else
        {
            PublishFireSequenceEnd();
        }
    }

    public void DeInit() => fireController.ShotMade -= PublishShotMade;
}
