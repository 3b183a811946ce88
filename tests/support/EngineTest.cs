using System.Runtime.CompilerServices;

namespace Skidova.Testing;

/// <summary>A headless engine with a data folder of its own: a base for test classes, or used in a scenario.</summary>
public class EngineTest : IDisposable
{
    /// <summary>How long a test waits for anything. Ample for a busy machine, as only a failure uses it up.</summary>
    public const int PatienceSeconds = 180;

    private readonly TemporaryFolder folder = new();

    public EngineTest()
    {
        Host = new HeadlessHost(folder.Path);
        Device.SystemLanguage = "en";
    }

    public HeadlessHost Host { get; }

    /// <summary>Runs frames on the real clock until the condition holds, and fails the test if it never does.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double timeoutSeconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Assert.True(Host.RunUntil(condition, timeoutSeconds), $"Timed out waiting for {text}");

    /// <summary>Runs frames until the promise settles, and throws what rejected it.</summary>
    public void Await(Promise promise)
    {
        var outcome = new Promise<bool>();
        promise.Done(() => outcome.Resolve(true), outcome.Reject);
        Await(outcome);
    }

    /// <summary>Waits for the promise to resolve, and gives its value.</summary>
    public T Await<T>(Promise<T> promise)
    {
        WaitUntil(() => promise.State != PromiseState.Pending);
        return promise.Value;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
