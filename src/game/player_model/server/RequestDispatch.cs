namespace Skidova.Game.MetaModel;

/// <summary>The way every controller talks to the server: ask on a worker, conclude on the main thread.</summary>
public static class RequestDispatch
{
    /// <param name="conclude">Turns the outcome into the promise's value, or throws to reject it.</param>
    public static Promise<TResult> RunRequest<TOutcome, TResult>(
        this EngineThread engineThread, Func<Task<TOutcome>> request, Func<TOutcome, TResult> conclude)
    {
        var promise = new Promise<TResult>();
        Task.Run(request).ContinueWith(
            finished => engineThread.ExecuteOnEngineThread(() => Settle(finished)), TaskScheduler.Default);
        return promise;

        void Settle(Task<TOutcome> finished)
        {
            TResult result;
            try
            {
                result = conclude(finished.GetAwaiter().GetResult());
            }
            catch (Exception error)
            {
                promise.Reject(error);
                return;
            }

            promise.Resolve(result);
        }
    }

    /// <summary>
    /// Asks on a worker and settles the promise on the main thread; the worker then reports the outcome, so that the
    /// report follows the hand-over. A request that throws rejects the promise and reports nothing.
    /// </summary>
    public static Promise<TOutcome> RunAndReport<TOutcome>(
        this EngineThread engineThread, Func<Task<TOutcome>> request, Action<TOutcome> report)
    {
        var promise = new Promise<TOutcome>();
        Task.Run(async () =>
        {
            TOutcome outcome;
            try
            {
                outcome = await request();
            }
            catch (Exception error)
            {
                engineThread.ExecuteOnEngineThread(() => promise.Reject(error));
                return;
            }

            engineThread.ExecuteOnEngineThread(() => promise.Resolve(outcome));
            report(outcome);
        });
        return promise;
    }

    /// <summary>For a promise that is never rejected: an error is logged and gives the fallback.</summary>
    public static Promise<T> OrElse<T>(this Promise<T> promise, T fallback)
    {
        var safe = new Promise<T>();
        promise.Done(safe.Resolve, error =>
        {
            Log.Default.Log(error, "A request to the meta server threw an exception.");
            safe.Resolve(fallback);
        });
        return safe;
    }

    /// <summary>Resolves when the request reports success, and is rejected with the message otherwise.</summary>
    public static Promise RunOrReject(this EngineThread engineThread, Func<Task<bool>> request, string failure) =>
        engineThread.RunRequest(request, succeeded => succeeded).Then(succeeded =>
            succeeded ? Promise.Resolved() : Promise.Rejected(new InvalidOperationException(failure)));
}
