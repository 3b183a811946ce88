namespace Skidova.Game.Tutorial;

/// <summary>The player did something in the interface that a brief may be waiting for.</summary>
public sealed class TutorialTriggerEvent : EventBase<TutorialTriggerEvent.Args>
{
    public static TutorialTriggerEvent Bus => EventsManager.Instance.GetEvent<TutorialTriggerEvent>();

    public static void Announce(string triggerId) => Bus.Publish(new Args(triggerId));

    public readonly record struct Args(string TriggerId);
}
