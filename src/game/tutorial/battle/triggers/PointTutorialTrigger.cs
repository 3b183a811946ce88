namespace Skidova.Game.Tutorial;

/// <summary>Waits for an object to come near a point.</summary>
public sealed class PointTutorialTrigger(Transform target) : ConditionTutorialTrigger
{
    public const float CloseEnough = 5;

    private Vector3 destination;
    private float closeDistance;

    protected override bool IsMet => IsCloseEnough();

    public bool IsCloseEnough() => Vector3.Distance(target.Position, destination) < closeDistance;

    public Promise GetTrigger(Vector3 point, float distance)
    {
        (destination, closeDistance) = (point, distance);
        return PredicateTrigger.GetTrigger();
    }
}
