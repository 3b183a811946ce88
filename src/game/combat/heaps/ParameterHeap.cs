namespace Skidova.Game.Combat;

/// <summary>A car's gameplay numbers by name. Its subscribers read them again after every recalculation.</summary>
public sealed class ParameterHeap
{
    private readonly Dictionary<string, float> values = [];
    private readonly List<IParameterFilter> filters = [];
    private Action<ParameterHeap>? changed;

    public void AddFilter(IParameterFilter filter) => filters.Add(filter);

    public void Subscribe(Action<ParameterHeap> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        changed += handler;
    }

    public void Unsubscribe(Action<ParameterHeap> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        changed -= handler;
    }

    public void SetModificator(string name, float value)
    {
        FilterParameter(name, ref value);
        values[name] = value;
    }

    public void FilterParameter(string name, ref float value)
    {
        foreach (var filter in filters)
        {
            filter.FilterParameter(name, ref value);
        }
    }

    public bool TryGetModificatorValue(string name, out float value) => values.TryGetValue(name, out value);

    /// <summary>For a value that every car should have: a missing one is logged as an error.</summary>
    public float GetModificatorValue(string name, float defaultValue)
    {
        if (values.TryGetValue(name, out var value))
        {
            return value;
        }

        Log.Default.LogError("Requested modificator {0} not found in parameter heap.", name);
        return defaultValue;
    }

    public void TriggerHeapChange()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(changed))
        {
            try
            {
                handler(this);
            }
            catch (Exception exception)
            {
                Log.Default.Log(exception, "Exception raised during heap change event triggering.");
            }
        }
    }

    /// <summary>Adds the source's values under the names that the heap lacks, without filters or notice.</summary>
    public void ResetHeap(Dictionary<string, float> source, bool clearHeap)
    {
        if (clearHeap)
        {
            values.Clear();
        }

        foreach (var (name, value) in source)
        {
            values.TryAdd(name, value);
        }
    }

    public void Clear()
    {
        values.Clear();
        filters.Clear();
        changed = null;
    }
}
