namespace Skidova.Game.Tutorial;

/// <summary>A trigger that brings its own condition.</summary>
public abstract class ConditionTutorialTrigger : ITutorialTrigger
{
    protected ConditionTutorialTrigger() => PredicateTrigger = new(() => IsMet);

    protected PredicateTutorialTrigger PredicateTrigger { get; }

    protected abstract bool IsMet { get; }

    public virtual void Update() => PredicateTrigger.Update();
}
