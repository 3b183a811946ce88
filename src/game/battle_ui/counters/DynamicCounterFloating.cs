namespace Skidova.Game.BattleUi;

/// <summary>Shows each value as a short-lived text that drifts away, in the manner of damage numbers.</summary>
public sealed class DynamicCounterFloating : UiComponent
{
    private DynamicPool? pool;

    public required Template ItemPrefab { get; init; }

    public void Init() => pool ??= new DynamicPool(Transform, ItemPrefab);

    public void Deinit()
    {
        pool?.Dispose();
        pool = null;
    }

    public void AddValue(ReadOnlySpan<char> value, float scale, in FloatingColors colors) =>
        pool?.GetElement<DynamicCounterFloatingItem>().Go(value, scale, colors);
}

/// <summary>The colours of a floating text and of its marks. A mark without a colour is not seen.</summary>
public readonly record struct FloatingColors(
    Color Text, Color Outline, Color Strip = default, Color Increase = default, Color Decrease = default);
