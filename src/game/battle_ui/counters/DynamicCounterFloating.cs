/*
 * Gives every value an item of its own from a pool. AddValue takes an item, listens for its end
 * and starts it; OnCompleted stops listening and returns it. Init must come first, as values
 * without a pool are dropped.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Shows each value as a short-lived text that drifts away, in the manner of damage numbers.</summary>
public sealed class DynamicCounterFloating : UiComponent
{
    /// <summary>
    /// One delegate made once, so that adding and removing the handler allocates nothing for each
    /// value.
    /// </summary>
    private readonly Action<DynamicCounterFloatingItem> onCompleted;
    private DynamicPool? pool;

    public DynamicCounterFloating() => onCompleted = OnCompleted;

    public required Template ItemPrefab { get; init; }

    public void Init() => pool ??= new DynamicPool(Transform, ItemPrefab);

    public void Deinit()
    {
        pool?.Dispose();
        pool = null;
    }

    public void AddValue(
        string value,
        float scale,
        Color textColor,
        Color outlineColor,
        Color stripColor,
        Color increaseColor,
        Color decreaseColor)
    {
        if (pool is null)
        {
            return;
        }

        var item = pool.GetElement<DynamicCounterFloatingItem>();
        item.Completed += onCompleted;
        item.Go(value, scale, textColor, outlineColor, stripColor, increaseColor, decreaseColor);
    }

    private void OnCompleted(DynamicCounterFloatingItem item)
    {
        // Without this, a reused item would hold the handler twice and be returned twice.
        item.Completed -= onCompleted;
        pool?.ReturnElement(item);
    }
}
