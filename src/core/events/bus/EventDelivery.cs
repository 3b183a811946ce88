/*
 * Runs a bus event's handlers one after another on the publishing thread, under one lock that also
 * guards subscribing and counting. Publish queues its argument, and the outermost call drains the
 * queue through Deliver, which walks a snapshot of the subscribers.
 */
namespace Skidova.Core;

/// <summary>The subscribers and the delivery rules of one bus event, whatever its handlers' signature.</summary>
internal sealed class EventDelivery<THandler, TArgs>(Action<THandler, TArgs> call)
    where THandler : Delegate
{
    private readonly Lock gate = new();
    private readonly List<THandler> activeHandlers = [];
    private readonly List<THandler> tempHandlers = [];
    /// <summary>
    /// Handlers removed during the current pass, which the snapshot still holds. With A, B and C
    /// subscribed, C is skipped if A unsubscribes it.
    /// </summary>
    private readonly HashSet<THandler> removedWhilePublishHandlers = [];
    private readonly Queue<TArgs> delayedArguments = new();
    private bool publishInProgress;

    public int Count
    {
        get
        {
            lock (gate)
            {
                return activeHandlers.Count;
            }
        }
    }

    public void Subscribe(THandler eventHandler)
    {
        Check.ArgumentNotNull(eventHandler);
        lock (gate)
        {
            if (activeHandlers.Contains(eventHandler))
            {
                throw new EventException("eventHandler is already added to the subscribers list.");
            }

            activeHandlers.Add(eventHandler);
        }
    }

    public void Unsubscribe(THandler eventHandler)
    {
        Check.ArgumentNotNull(eventHandler);
        lock (gate)
        {
            activeHandlers.Remove(eventHandler);
            if (publishInProgress)
            {
                removedWhilePublishHandlers.Add(eventHandler);
            }
        }
    }

    public void UnsubscribeAll()
    {
        lock (gate)
        {
            activeHandlers.Clear();
        }
    }

    public void Publish(TArgs args)
    {
        lock (gate)
        {
            delayedArguments.Enqueue(args);
            // The lock is re-entrant, so the flag is seen set only by a publish made from inside a
            // handler on this same thread; other threads wait at the lock. The loop of the outer
            // call delivers the queued argument.
            if (publishInProgress)
            {
                return;
            }

            publishInProgress = true;
            while (delayedArguments.TryDequeue(out var next))
            {
                Deliver(next);
            }

            publishInProgress = false;
        }
    }

    private void Deliver(TArgs args)
    {
        // Handlers may change activeHandlers while the loop runs, which would break its
        // enumeration. One added now is first called for the next argument.
        tempHandlers.AddRange(activeHandlers);
        foreach (var handler in tempHandlers)
        {
            if (removedWhilePublishHandlers.Count > 0 && removedWhilePublishHandlers.Contains(handler))
            {
                continue;
            }

            // A throwing handler must not stop the later ones or leave publishInProgress set,
            // after which every publish would only queue.
            try
            {
                call(handler, args);
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }

        tempHandlers.Clear();
        removedWhilePublishHandlers.Clear();
    }
}
