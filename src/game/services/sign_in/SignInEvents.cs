namespace Skidova.Game.Services;

/// <summary>Raises sign-in notifications so that a failing handler cannot break the provider.</summary>
internal static class SignInEvents
{
    public static void Raise(Action? handlers, LogTag tag, string eventName)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Default.Log(tag, exception, $"Unhandled exception in {eventName} handler.");
        }
    }
}
