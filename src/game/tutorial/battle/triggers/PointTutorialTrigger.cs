namespace Skidova.Game.Tutorial;

/// <summary>Waits for an object to come near a point.</summary>
public sealed class PointTutorialTrigger(Transform target) : ConditionTutorialTrigger
{
    public const float CloseEnough = 5;

    private Vector3 destination;
    private float closeDistance;
    private bool active;

    protected override bool IsMet => IsCloseEnough();

    public bool IsCloseEnough() => Vector3.Distance(target.Position, destination) < closeDistance;

    /// <summary>The point is taken as it is now: if what it came from moves later, the wait does not follow.</summary>
    public Promise GetTrigger(Vector3 point, float distance)
    {
        (destination, closeDistance, active) = (point, distance, true);
        return Rearm().Then(() => active = false);
    }

    public override void Update()
    {
        if (active)
        {
            base.Update();
        }
    }
}
