namespace Skidova.Engine;

/// <summary>The outcome of an operation that yields no value.</summary>
public sealed class Promise : PromiseBase
{
    public static Promise Resolved()
    {
        var promise = new Promise();
        promise.Resolve();
        return promise;
    }

    public static Promise Rejected(Exception error)
    {
        var promise = new Promise();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Resolves when all have; rejects with the first rejection.</summary>
    public static Promise All(params IEnumerable<PromiseBase> promises)
    {
        var all = new Promise();
        var parts = promises.ToList();
        var remaining = parts.Count + 1;
        parts.ForEach(part => part.Link(all, CountDown));
        CountDown();
        return all;

        void CountDown()
        {
            if (Interlocked.Decrement(ref remaining) == 0)
            {
                all.Resolve();
            }
        }
    }

    /// <summary>Starts each operation when the one before it has resolved.</summary>
    public static Promise Sequence(params IEnumerable<Func<Promise>> operations) =>
        operations.Aggregate(Resolved(), (previous, operation) => previous.Then(operation));

    public void Resolve() => Settle(PromiseState.Resolved, null, required: true);

    /// <summary>False when the promise was settled already.</summary>
    public bool TryResolve() => Settle(PromiseState.Resolved, null, required: false);

    public Promise Then(Action onResolved, Action<Exception>? onRejected = null) => Continue(onResolved, onRejected);

    public Promise Then(Func<Promise> next) => Chain(next);

    public Promise<TNext> Then<TNext>(Func<Promise<TNext>> next) => Chain(next);

    public void Done(Action onResolved, Action<Exception>? onRejected = null) => Then(onResolved, onRejected).Done();
}
