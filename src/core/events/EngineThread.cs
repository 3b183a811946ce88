using System.Collections.Concurrent;

namespace Skidova.Core;

/// <summary>The queue through which other threads reach the main thread. Each frame empties it completely.</summary>
public sealed class EngineThread : IEngineThread
{
    private readonly EngineEvents engineEvents;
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
        if (actionQueue is { } queue)
        {
            queue.Enqueue(action);
        }
        else
        {
            Log.Default.LogError("ExecuteOnEngineThread is failed because EngineThread is not initialized.");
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
}
