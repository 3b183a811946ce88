/*
 * Keeps the components that one callback must reach and calls them in list order. Offer lists a
 * component once, if its type overrides the callback, and marks that with this list's bit in
 * Listings. Run starts and calls the active ones, then drops the rest and clears their bit, so
 * that a later Offer can list them again.
 */
using System.Reflection;

namespace Skidova.Engine;

/// <summary>The active components that override one callback, in the order in which they were enabled.</summary>
internal sealed class TickList(int bit, string callbackName, Action<Component> callback)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if ((component.Listings & bit) == 0 && IsOverriddenBy(component.GetType()))
        {
            component.Listings |= bit;
            components.Add(component);
        }
    }

    public void Run()
    {
        // What is enabled during the pass waits for the next one.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsActiveAndEnabled)
            {
                components[i].Start();
            }

            // Tested again, because the component may no longer be active after Start.
            if (components[i].IsActiveAndEnabled)
            {
                components[i].Call(callback);
            }
        }

        DropInactive();
    }

    public void Clear()
    {
        components.ForEach(component => component.Listings &= ~bit);
        components.Clear();
    }

    private void DropInactive()
    {
        // Compacts in place and keeps the order: of A, B, C with B inactive, C moves to index 1,
        // kept ends at 2 and one entry is cut.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
            {
                components[kept++] = components[i];
            }
            else
            {
                components[i].Listings &= ~bit;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, []);
            // DeclaringType is Component only when no subclass on the way to this type overrides
            // the callback.
            result = overrides[type] = method?.DeclaringType != typeof(Component);
        }

        return result;
    }
}
