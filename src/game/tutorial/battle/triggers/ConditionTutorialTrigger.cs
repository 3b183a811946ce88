namespace Skidova.Game.Tutorial;

/// <summary>A trigger that brings its own condition.</summary>
public abstract class ConditionTutorialTrigger : ITutorialTrigger
{
    protected ConditionTutorialTrigger() => PredicateTrigger = new(() => IsMet);

    protected PredicateTutorialTrigger PredicateTrigger { get; private set; }

    protected abstract bool IsMet { get; }

    public virtual void Update() => PredicateTrigger.Update();

    /// <summary>A new wait on the condition, for the triggers that can be armed again after they have fired.</summary>
    protected Promise Rearm()
    {
        PredicateTrigger = new(() => IsMet);
        return PredicateTrigger.GetTrigger();
    }
}
