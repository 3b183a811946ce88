namespace Skidova.Engine;

/// <summary>
/// What all promises share. They are thread-safe and synchronous: handlers run on the thread that settles the
/// promise, or at once on a settled one, and never under a lock.
/// </summary>
public abstract class PromiseBase
{
    private readonly Lock gate = new();
    private List<Action>? handlers;
    private volatile PromiseState state;

    /// <summary>A rejection reached <see cref="Done()"/> without having been caught.</summary>
    public static event Action<Exception>? UnhandledException;

    public PromiseState State => state;

    public Exception? Error { get; private set; }

    public void Reject(Exception error) => Settle(PromiseState.Rejected, () => Error = error, required: true);

    /// <summary>False when the promise was settled already.</summary>
    public bool TryReject(Exception error) => Settle(PromiseState.Rejected, () => Error = error, required: false);

    /// <summary>Ends a chain: a rejection that arrives here is reported as unhandled.</summary>
    public void Done() => WhenSettled(() =>
    {
        if (Error is not null)
        {
            (UnhandledException ?? EngineConsole.Exception)(Error);
        }
    });

    /// <summary>Handles a rejection. The returned promise resolves either way, unless the handler throws.</summary>
    public Promise Catch(Action<Exception> onRejected) => Continue(static () => { }, onRejected);

    /// <summary>Runs the action after either outcome, and passes the outcome on.</summary>
    public Promise Finally(Action action) =>
        Continue(action, _ => action()).Then(() => Continue(static () => { }, null));

    internal static void Reset() => UnhandledException = null;

    /// <summary>Calls one of the handlers once settled; what they throw or leave unhandled rejects the next.</summary>
    internal void Link(PromiseBase next, Action onResolved, Action<Exception>? onRejected = null) => WhenSettled(() =>
    {
        try
        {
            if (Error is null)
            {
                onResolved();
            }
            else
            {
                (onRejected ?? (error => next.TryReject(error)))(Error);
            }
        }
        catch (Exception exception)
        {
            if (!next.TryReject(exception))
            {
                (UnhandledException ?? EngineConsole.Exception)(exception);
            }
        }
    });

    private protected Promise Continue(Action onResolved, Action<Exception>? onRejected)
    {
        var next = new Promise();
        Link(next, Resolved, onRejected is null ? null : Rejected);
        return next;

        void Resolved()
        {
            onResolved();
            next.Resolve();
        }

        void Rejected(Exception error)
        {
            onRejected(error);
            next.Resolve();
        }
    }

    private protected Promise Chain(Func<Promise> start)
    {
        var next = new Promise();
        Link(next, () => start().Link(next, next.Resolve));
        return next;
    }

    private protected Promise<TNext> Chain<TNext>(Func<Promise<TNext>> start)
    {
        var next = new Promise<TNext>();
        Link(next, () =>
        {
            var inner = start();
            inner.Link(next, () => next.Resolve(inner.Value));
        });
        return next;
    }

    private protected bool Settle(PromiseState outcome, Action? store, bool required)
    {
        List<Action>? waiting;
        lock (gate)
        {
            if (state != PromiseState.Pending)
            {
                return required ? throw new InvalidOperationException($"The promise is already {state}.") : false;
            }

            store?.Invoke();
            state = outcome;
            (waiting, handlers) = (handlers, null);
        }

        waiting?.ForEach(static handler => handler());
        return true;
    }

    private void WhenSettled(Action handler)
    {
        lock (gate)
        {
            if (state == PromiseState.Pending)
            {
                (handlers ??= []).Add(handler);
                return;
            }
        }

        handler();
    }
}
