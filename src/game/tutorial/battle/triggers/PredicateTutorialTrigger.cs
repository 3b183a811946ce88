namespace Skidova.Game.Tutorial;

/// <summary>Ends in the first frame, after it has been armed, in which a condition holds. It ends only once.</summary>
public sealed class PredicateTutorialTrigger(Func<bool> predicate) : ITutorialTrigger
{
    private readonly Promise promise = new();
    private bool triggered;
    private bool active;

    /// <summary>Arms the trigger. Arming it again gives the same wait, which may have ended already.</summary>
    public Promise GetTrigger()
    {
        active = true;
        return promise;
    }

    public void Update()
    {
        if (active && !triggered && predicate())
        {
            triggered = true;
            promise.Resolve();
        }
    }
}
