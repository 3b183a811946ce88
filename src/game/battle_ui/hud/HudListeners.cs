namespace Skidova.Game.BattleUi;

/// <summary>The bus subscriptions of one HUD widget, so that they can be dropped together.</summary>
internal sealed class HudListeners
{
    private readonly List<Action> removals = [];

    public void Add(EventBase busEvent, Action handler)
    {
        busEvent.Subscribe(handler);
        removals.Add(() => busEvent.Unsubscribe(handler));
    }

    public void Add<T>(EventBase<T> busEvent, Action<T> handler)
    {
        busEvent.Subscribe(handler);
        removals.Add(() => busEvent.Unsubscribe(handler));
    }

    public void Clear()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }
}
