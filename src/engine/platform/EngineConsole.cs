namespace Skidova.Engine;

/// <summary>The engine's console. Callable from any thread.</summary>
public static class EngineConsole
{
    public static event Action<ConsoleLevel, string>? Written;

    /// <summary>Entries below this level are announced but not printed.</summary>
    public static ConsoleLevel PrintLevel { get; set; } = ConsoleLevel.Warning;

    public static void Info(string message) => Write(ConsoleLevel.Info, message);

    public static void Warning(string message) => Write(ConsoleLevel.Warning, message);

    public static void Error(string message) => Write(ConsoleLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(ConsoleLevel level, string message)
    {
        if (level >= PrintLevel)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(level, message);
            }
            catch (Exception failure)
            {
                // Announcing this failure could fail again, and would then never end.
                Console.Error.WriteLine($"Error: A listener of the console failed: {failure}");
            }
        }
    }
}
