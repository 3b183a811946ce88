using System.Collections.Concurrent;

namespace Skidova.Core;

/// <summary>The queue through which other threads reach the main thread. Each frame empties it completely.</summary>
public sealed class EngineThread : IEngineThread
{
    private readonly EngineEvents engineEvents;
    private readonly ThreadLocal<List<(Action Action, bool AlwaysQueue)>?> heldBack = new();
    private EngineEventHandle? updateHandle;
    private volatile ConcurrentQueue<Action>? actionQueue;

    public EngineThread(EngineEvents engineEvents)
    {
        Check.ArgumentNotNull(engineEvents);
        this.engineEvents = engineEvents;
    }

    public int EngineThreadId { get; private set; }

    public bool CurrentThreadIsEngineThread => Environment.CurrentManagedThreadId == EngineThreadId;

    public void Init()
    {
        actionQueue = new ConcurrentQueue<Action>();
        updateHandle = engineEvents.UpdateCallbacks.Add(OnEngineUpdate);
        EngineThreadId = engineEvents.EngineThreadId;
    }

    /// <summary>Drops whatever is still queued.</summary>
    public void Deinit()
    {
        if (updateHandle is not null)
        {
            engineEvents.UpdateCallbacks.Remove(updateHandle);
        }

        updateHandle = null;
        actionQueue = null;
    }

    public void ExecuteOnEngineThread(Action action)
    {
        Check.ArgumentNotNull(action);
        if (heldBack.Value is { } held)
        {
            held.Add((action, false));
            return;
        }

        if (actionQueue is null || !CurrentThreadIsEngineThread)
        {
            ScheduleExecutionOnEngineThread(action);
            return;
        }

        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    public void ScheduleExecutionOnEngineThread(Action action)
    {
        Check.ArgumentNotNull(action);
        if (heldBack.Value is { } held)
        {
            held.Add((action, true));
            return;
        }

        if (actionQueue is { } queue)
        {
            queue.Enqueue(action);
        }
        else
        {
            Log.Default.LogError("ExecuteOnEngineThread is failed because EngineThread is not initialized.");
        }
    }

    /// <summary>
    /// What the calling thread hands to the main thread waits until the scope ends, and is then handed over in its
    /// order: a change made in several steps on another thread so reaches the main thread whole. A scope opened inside
    /// another changes nothing. Dispose it on the thread that opened it.
    /// </summary>
    public IDisposable HoldBack()
    {
        if (heldBack.Value is not null)
        {
            return HeldBack.Inner;
        }

        heldBack.Value = [];
        return new HeldBack(this);
    }

    private void Release()
    {
        var held = heldBack.Value ?? [];
        heldBack.Value = null;
        foreach (var (action, alwaysQueue) in held)
        {
            if (alwaysQueue)
            {
                ScheduleExecutionOnEngineThread(action);
            }
            else
            {
                ExecuteOnEngineThread(action);
            }
        }
    }

    private void OnEngineUpdate()
    {
        while (actionQueue is { } queue && queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Default.Log(exception, "Unhandled exception in action executed in OnEngineUpdate.");
            }
        }
    }

    /// <summary>The scope of <see cref="HoldBack"/>; the inner one of a nested pair releases nothing.</summary>
    private sealed class HeldBack(EngineThread? owner) : IDisposable
    {
        public static readonly HeldBack Inner = new(null);

        private EngineThread? owner = owner;

        public void Dispose()
        {
            owner?.Release();
            owner = null;
        }
    }
}
