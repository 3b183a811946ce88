/*
 * Listens on the tutorial bus only while it waits; a non-null promise marks that the subscription
 * exists.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Waits for the next <see cref="TutorialTriggerEvent"/> with an id.</summary>
public sealed class StepTrigger(string triggerId) : IBriefStep
{
    private Promise? triggered;

    public Promise Execute()
    {
        // Running the step again drops the earlier wait first, so the handler is not subscribed
        // twice; the earlier promise stays unresolved.
        Abandon();
        TutorialTriggerEvent.Bus.Subscribe(OnTutorialEventTrigger);
        return triggered = new Promise();
    }

    public void Abandon()
    {
        if (triggered is not null)
        {
            triggered = null;
            TutorialTriggerEvent.Bus.Unsubscribe(OnTutorialEventTrigger);
        }
    }

    private void OnTutorialEventTrigger(TutorialTriggerEvent.Args args)
    {
        if (args.TriggerId == triggerId && triggered is { } promise)
        {
            // Unsubscribing comes before resolving, so a continuation that executes this step
            // again keeps its new subscription.
            Abandon();
            promise.Resolve();
        }
    }
}
