namespace Skidova.Game.Tutorial;

/// <summary>Waits for an object to move away from a point.</summary>
public sealed class FarTutorialTrigger(Transform target, Vector3 point) : ConditionTutorialTrigger
{
    private const float FarEnough = 5;

    protected override bool IsMet => IsFarEnough();

    public bool IsFarEnough() => Vector3.Distance(target.Position, point) > FarEnough;

    public Promise GetTrigger() => PredicateTrigger.GetTrigger();
}
