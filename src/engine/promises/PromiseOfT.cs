/*
 * Holds the value of an operation and hands it to continuations, while the base class keeps the
 * state and the error. A producer settles the promise through Resolve or a rejection. Consumers go
 * through the Then overloads and Select, which read Value only inside the callback they pass on,
 * because Value throws until the promise has resolved.
 */
namespace Skidova.Engine;

/// <summary>The outcome of an operation that yields a value.</summary>
public sealed class Promise<T> : PromiseBase
{
    private T? value;

    public T Value => State == PromiseState.Resolved
        ? value!
        : throw new InvalidOperationException($"The promise is {State}.", Error);

    public static Promise<T> Resolved(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise<T> Rejected(Exception error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Resolves with all values, in the order given; rejects with the first rejection.</summary>
    public static Promise<List<T>> All(params IEnumerable<Promise<T>> promises)
    {
        var parts = promises.ToList();
        // The values are collected from the copied list after the joint promise resolves, so their
        // order is that of the arguments, not of completion.
        return Promise.All(parts).Then(() => Promise<List<T>>.Resolved(parts.ConvertAll(part => part.Value)));
    }

    /// <summary>
    /// The value is stored by the callback given to Settle, not here directly.
    /// </summary>
    public void Resolve(T result) => Settle(PromiseState.Resolved, () => value = result, required: true);

    public Promise Then(Action<T> onResolved, Action<Exception>? onRejected = null) =>
        Continue(() => onResolved(Value), onRejected);

    public Promise Then(Func<T, Promise> next) => Chain(() => next(Value));

    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> next) => Chain(() => next(Value));

    /// <summary>Converts the value.</summary>
    public Promise<TNext> Select<TNext>(Func<T, TNext> convert) => Chain(() => Promise<TNext>.Resolved(convert(Value)));

    public void Done(Action<T> onResolved, Action<Exception>? onRejected = null) => Then(onResolved, onRejected).Done();
}
