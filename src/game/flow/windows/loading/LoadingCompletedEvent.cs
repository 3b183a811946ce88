namespace Skidova.Game.Flow;

/// <summary>There is something to see behind the percent screen, which now runs to its end and closes.</summary>
public sealed class LoadingCompletedEvent : EventBase<LoadingCompletedEvent.Args>
{
    public static void Announce() => EventsManager.Instance.GetEvent<LoadingCompletedEvent>().Publish(default);

    public readonly record struct Args;
}
