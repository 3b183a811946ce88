namespace Skidova.Game.Tutorial;

/// <summary>Ends in the first frame, after it has been armed, in which a condition holds.</summary>
public sealed class PredicateTutorialTrigger(Func<bool> predicate) : ITutorialTrigger
{
    private Promise? promise;

    /// <summary>Arms the trigger. An earlier wait that has not ended never will.</summary>
    public Promise GetTrigger() => promise = new Promise();

    public void Update()
    {
        if (promise is { } wait && predicate())
        {
            promise = null;
            wait.Resolve();
        }
    }
}
