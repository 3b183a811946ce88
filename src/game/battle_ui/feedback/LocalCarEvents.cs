/*
 * Adds or removes a pair of handlers on both events in one call, so a listener cannot forget one
 * of them.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The two bus events between which the local player has a car.</summary>
public static class LocalCarEvents
{
    public static SelfPlayerActorCreatedEvent Created => EventsManager.Instance.GetEvent<SelfPlayerActorCreatedEvent>();

    public static SelfPlayerActorDestroyedEvent Destroyed =>
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>();

    public static void Subscribe(Action<FightPlayer> created, Action<int> destroyed)
    {
        Created.Subscribe(created);
        Destroyed.Subscribe(destroyed);
    }

    /// <summary>
    /// Pass the same methods as to Subscribe, since handlers are matched by delegate equality.
    /// </summary>
    public static void Unsubscribe(Action<FightPlayer> created, Action<int> destroyed)
    {
        Created.Unsubscribe(created);
        Destroyed.Unsubscribe(destroyed);
    }
}
