namespace Skidova.Core;

/// <summary>Base of a process-wide service that is created on first use and cannot be made in any other way.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    private static readonly Lock Gate = new();
    private static volatile T? instance;

    [ThreadStatic]
    private static bool internalInstancing;

    protected Singleton()
    {
        if (instance is not null || !internalInstancing)
        {
            throw new SingletonException("You cannot create Singleton directly use static method Instance instead");
        }
    }

    public static T Instance => instance ?? Create();

    private static T Create()
    {
        lock (Gate)
        {
            internalInstancing = true;
            try
            {
                return instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            }
            finally
            {
                internalInstancing = false;
            }
        }
    }

    /// <summary>A singleton was constructed other than through <see cref="Instance"/>.</summary>
    public sealed class SingletonException(string message) : Exception(message);
}
