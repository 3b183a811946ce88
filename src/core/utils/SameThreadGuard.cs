namespace Skidova.Core;

/// <summary>Makes sure that an object is only used on the thread that created it.</summary>
public sealed class SameThreadGuard
{
    private readonly int threadId = Environment.CurrentManagedThreadId;

    public void AssertSameThread()
    {
        var current = Environment.CurrentManagedThreadId;
        if (current != threadId)
        {
            var message =
                $"SameThreadGuard created in thread {threadId} but AssertSameThread called from thread {current}.";
            EngineConsole.Error(message);
            throw new InvalidOperationException(message);
        }
    }
}
