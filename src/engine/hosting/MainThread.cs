using System.Collections.Concurrent;

namespace Skidova.Engine;

/// <summary>How the engine's own background work returns to the thread that runs the frames.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> queue = new();

    /// <summary>Posts to the present host only, so that late work cannot reach the next one.</summary>
    internal static Action<Action> Poster => queue.Enqueue;

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    /// <summary>Does the work at the start of the next frame, and settles the promise with its outcome.</summary>
    public static Promise<T> Later<T>(Func<T> work)
    {
        var due = new Promise();
        var outcome = due.Then(() => Promise<T>.Resolved(work()));
        Post(due.Resolve);
        return outcome;
    }

    internal static void RunPosted()
    {
        for (var due = queue.Count; due > 0 && queue.TryDequeue(out var action); due--)
        {
            EngineConsole.Guard(action);
        }
    }

    internal static void Reset() => queue = new ConcurrentQueue<Action>();
}
