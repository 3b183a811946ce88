namespace Skidova.Game.Tutorial;

/// <summary>Waits for an object to stand near another, and to face much the same way.</summary>
public sealed class DirectionTutorialTrigger(Transform target, Transform destination) : ConditionTutorialTrigger
{
    private const float DirectionEnough = 0.8f;

    protected override bool IsMet => IsCloseAndSameDirectionEnough();

    public bool IsCloseAndSameDirectionEnough() =>
        Vector3.Distance(target.Position, destination.Position) < PointTutorialTrigger.CloseEnough
        && Vector3.Dot(target.Forward, destination.Forward) > DirectionEnough;

    public Promise GetTrigger() => PredicateTrigger.GetTrigger();
}
