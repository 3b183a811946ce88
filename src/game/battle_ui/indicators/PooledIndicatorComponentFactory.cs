/*
 * Wraps another factory and keeps returned components for reuse. Each component is in either the
 * busy or the free list: creating moves it to busy, destroying moves it back to free, and only
 * Dispose hands them to the wrapped factory.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Reuses indicator components, and owns every one that it has made until it is disposed.</summary>
public sealed class PooledIndicatorComponentFactory(IIndicatorComponentFactory wrappedFactory)
    : IIndicatorComponentFactory, IDisposable
{
    private readonly List<IndicatorComponentBase> free = [];
    private readonly List<IndicatorComponentBase> busy = [];

    public IndicatorComponentBase CreateComponent(IndicatorComponentType componentType)
    {
        var component = TakeFree(componentType) ?? wrappedFactory.CreateComponent(componentType);
        busy.Add(component);
        return component;
    }

    public void DestroyComponent(IndicatorComponentBase component)
    {
        // A component that isn't busy is ignored, so returning one twice can't put it on the free
        // list twice.
        if (busy.Remove(component))
        {
            free.Add(component);
        }
    }

    public void Dispose()
    {
        // Free components were de-initialized by their users before they came back; busy ones
        // still need it before they are destroyed.
        busy.ForEach(static component => component.Deinit());
        free.AddRange(busy);
        free.ForEach(wrappedFactory.DestroyComponent);
        busy.Clear();
        free.Clear();
    }

    private IndicatorComponentBase? TakeFree(IndicatorComponentType componentType)
    {
        for (var i = free.Count - 1; i >= 0; i--)
        {
            var component = free[i];
            if (component.ComponentType == componentType)
            {
                free.RemoveAt(i);
                return component;
            }
        }

        return null;
    }
}
