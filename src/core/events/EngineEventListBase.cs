using System.Collections.Immutable;

namespace Skidova.Core;

/// <summary>
/// Callbacks that any thread may add or remove at any time, even while they are being called. The array is replaced
/// on each change, so that an emission neither locks nor allocates. Callers must not rely on the order of calls.
/// </summary>
public abstract class EngineEventListBase<TCallback, TValue>(Action<TCallback, TValue> call)
    where TCallback : Delegate
{
    private ImmutableArray<Registration> callbacks = [];

    public EngineEventHandle Add(TCallback? callback)
    {
        var added = new Registration { Callback = callback };
        ImmutableInterlocked.Update(ref callbacks, all => all.Add(added));
        return added.Handle;
    }

    /// <summary>Does nothing for a handle that is not registered.</summary>
    public void Remove(EngineEventHandle handle)
    {
        Check.ArgumentNotNull(handle);
        RemoveWhere(registration => registration.Handle == handle);
    }

    public void Clear() => RemoveWhere(_ => true);

    protected void CallAll(TValue value)
    {
        foreach (var registration in callbacks)
        {
            try
            {
                if (registration.Callback is { } callback)
                {
                    call(callback, value);
                }
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }

    private void RemoveWhere(Func<Registration, bool> match)
    {
        // Emptied first: an emission under way still walks the old array, and must not call what has been torn down.
        foreach (var registration in callbacks.Where(match))
        {
            registration.Callback = null;
        }

        ImmutableInterlocked.Update(ref callbacks, static all => all.RemoveAll(static one => one.Callback is null));
    }

    private sealed class Registration
    {
        public EngineEventHandle Handle { get; } = new();

        public TCallback? Callback { get; set; }
    }
}
