/*
 * Passes typed characters and keys to the one receiver that MoveTo last set, logging exceptions
 * from OnCharacter and OnKey.
 */
namespace Skidova.Engine.Ui;

/// <summary>The control, if any, that has the keyboard to itself. Key bindings rest while there is one.</summary>
public static class KeyboardFocus
{
    public static IKeyboardReceiver? Current { get; private set; }

    public static void MoveTo(IKeyboardReceiver? receiver)
    {
        var previous = Current;
        if (previous != receiver)
        {
            // Assigned before the call below, so OnFocusLost already sees the new receiver and can
            // move the focus again without being overwritten.
            Current = receiver;
            previous?.OnFocusLost();
        }
    }

    internal static void Type(char character)
    {
        try
        {
            Current?.OnCharacter(character);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    internal static bool TakeKey(Key key)
    {
        // F11 is left to the caller even while a receiver has the focus.
        if (Current is not { } receiver || key == Key.F11)
        {
            return false;
        }

        try
        {
            receiver.OnKey(key);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }

        // A key whose handler threw still counts as taken.
        return true;
    }

    /// <summary>
    /// Unlike MoveTo(null), this doesn't call OnFocusLost.
    /// </summary>
    internal static void Reset() => Current = null;
}
