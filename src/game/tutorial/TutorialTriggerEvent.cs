// PENDING
namespace Skidova.Game.Tutorial;

public sealed class TutorialTriggerEvent : EventBase<TutorialTriggerEvent.Args>
{
    /// <summary>
    /// As a record struct, two Args with equal ids are equal.
    /// </summary>
    public readonly record struct Args(string TriggerId);
}
