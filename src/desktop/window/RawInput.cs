/*
 * Turns the state that Raylib polls into events for the engine's Input. WindowHost calls Poll
 * before the engine runs its frame, and Poll handles focus, then the mouse, then the keyboard. The
 * fields remember what was last reported, so an unchanged pointer or button sends nothing.
 */
using Raylib_cs;
using Skidova.Engine.Ui;
using MouseButton = Skidova.Engine.Ui.MouseButton;

namespace Skidova.Desktop;

/// <summary>Reports the keyboard and the mouse to the engine, which gives them their meaning.</summary>
internal sealed class RawInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Translate(key), key)))
    {
        // Added to the translated keys, so both Enter keys arrive as one.
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 mouse;
    private bool leftDown;
    private bool rightDown;
    private bool focused = true;

    public void Poll()
    {
        // Must come before the polling, which takes the events off the queue that this looks
        // through.
        var press = OperatingSystem.IsLinux() ? X11.PeekPress() : null;
        Raylib.PollInputEvents();
        if (focused && !Raylib.IsWindowFocused())
        {
            Input.ReportFocusLost();
        }

        focused = Raylib.IsWindowFocused();
        ReportMouse(press);
        ReportKeyboard();
    }

    /// <summary>
    /// A key without its own case needs the same name in KeyboardKey, or the parse throws while
    /// Keys is being built.
    /// </summary>
    private static KeyboardKey Translate(Key key) => key switch
    {
        Key.Digit1 => KeyboardKey.One,
        Key.Digit2 => KeyboardKey.Two,
        Key.Digit3 => KeyboardKey.Three,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private static void ReportButton(MouseButton button, ref bool wasDown, bool isDown)
    {
        if (wasDown != isDown)
        {
            wasDown = isDown;
            Input.ReportMouseButton(button, isDown);
        }
    }

    private void ReportMouse(Vector2? press)
    {
        if (press is { } place)
        {
            // Releasing first makes the press below count as a change even if the button was
            // already down. A tap that is over by now gets its release from the state read further
            // down.
            ReportButton(MouseButton.Left, ref leftDown, false);
            ReportMove(place);
            ReportButton(MouseButton.Left, ref leftDown, true);
        }

        ReportMove(Raylib.GetMousePosition());
        ReportButton(MouseButton.Left, ref leftDown, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        ReportButton(MouseButton.Right, ref rightDown, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
        {
            Input.ReportWheel(notches);
        }
    }

    private void ReportMove(Vector2 point)
    {
        if (point != mouse)
        {
            mouse = point;
            // Scales window units to screen pixels and turns y to count from the bottom: with a
            // 1280 wide window and a 2560x1440 screen, (100, 50) becomes (200, 1340).
            var pixel = point * Screen.Width / Math.Max(1, Raylib.GetScreenWidth());
            Input.ReportMouse(new Vector2(pixel.X, Screen.Height - pixel.Y));
        }
    }

    private void ReportKeyboard()
    {
        while (Raylib.GetCharPressed() is > 0 and var code)
        {
            Input.Type(char.ConvertFromUtf32(code));
        }

        // The queue of presses also holds the keys that are already up again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.F11)
            {
                Raylib.ToggleBorderlessWindowed();
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                held.Add(pressed);
                Input.ReportKey(key, down: true);
            }
        }

        // A key tapped between two polls was added just above, so it goes down and up again within
        // this one.
        foreach (var key in held)
        {
            if (!Raylib.IsKeyDown(key))
            {
                // Removing from a HashSet during its own enumeration is allowed in modern .NET;
                // adding is not.
                held.Remove(key);
                Input.ReportKey(Keys[key], down: false);
            }
            else if (Raylib.IsKeyPressedRepeat(key))
            {
                Input.ReportKey(Keys[key], down: true);
            }
        }
    }
}
