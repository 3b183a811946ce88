/*
 * Sends fake key, button and motion events through the X server's XTest extension, over one
 * connection that is opened with the object and closed by Dispose. SetKey keeps the set of keys
 * that are down and passes on changes alone, so callers may repeat a state every frame. Tap and
 * ReleaseKeys go through it, while Type bypasses the set and sends each letter straight away.
 */
using System.Runtime.InteropServices;
using Skidova.Desktop;
using Skidova.Engine.Ui;

namespace Skidova.Dev;

/// <summary>
/// Works the display server's own keyboard and mouse, so that the game hears of them as it hears of a person's.
/// </summary>
internal sealed partial class DesktopInput : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    /// <summary>
    /// XTest takes -1 as the screen that the pointer is on already.
    /// </summary>
    private const int PointersScreen = -1;
    private const uint LeftButton = 1;

    private readonly HashSet<Key> held = [];
    private readonly WindowHost window;
    /// <summary>
    /// A null name makes Xlib take the display from the DISPLAY variable.
    /// </summary>
    private readonly nint display = XOpenDisplay(0);

    public DesktopInput(WindowHost window) => this.window = window;

    /// <summary>
    /// The platform is tested first, so elsewhere no library is looked for.
    /// </summary>
    public static bool IsAvailable => OperatingSystem.IsLinux() && NativeLibrary.TryLoad(XTest, out _);

    /// <param name="point">Pixels from the bottom left of the window.</param>
    public void Click(Vector2 point)
    {
        // X counts y downwards from the top, so the height is turned round: in a window 720 high
        // placed at (50, 40), the point (100, 20) becomes (150, 740).
        var place = window.Position + new Vector2(point.X, Screen.Height - point.Y);
        _ = XTestFakeMotionEvent(display, PointersScreen, (int)place.X, (int)place.Y, 0);
        _ = XTestFakeButtonEvent(display, LeftButton, 1, 0);
        _ = XTestFakeButtonEvent(display, LeftButton, 0, 0);
        _ = XSync(display, 0);
    }

    public void SetKey(Key key, bool down)
    {
        // Add and Remove return false when nothing changes, and then no event is sent.
        if (down ? held.Add(key) : held.Remove(key))
        {
            Send(SymbolOf(key), down);
        }
    }

    public void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <param name="letters">Lower-case Latin ones, which need no modifier.</param>
    public void Type(string letters)
    {
        foreach (var letter in letters)
        {
            Send($"{letter}", true);
            Send($"{letter}", false);
        }
    }

    public void ReleaseKeys()
    {
        // SetKey removes from the set during this loop, which HashSet allows in current .NET;
        // adding would break the enumeration.
        foreach (var key in held)
        {
            SetKey(key, false);
        }
    }

    public void Dispose()
    {
        // Keys go up while the connection is still open, since the server would otherwise keep
        // them pressed for the whole desktop.
        ReleaseKeys();
        _ = XCloseDisplay(display);
    }

    private static string SymbolOf(Key key) => key switch
    {
        Key.Space => "space",
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.Digit1 or Key.Digit2 or Key.Digit3 => key.Caption(),
        _ => $"{key}",
    };

    private void Send(string symbol, bool down)
    {
        // A name becomes a symbol and then the code of a physical key. "W" and "w" share one, so
        // no Shift is implied.
        _ = XTestFakeKeyEvent(display, XKeysymToKeycode(display, XStringToKeysym(symbol)), down ? 1 : 0, 0);
        _ = XSync(display, 0);
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XStringToKeysym(string name);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(nint display, nuint symbol);

    [LibraryImport(XTest)]
    private static partial int XTestFakeKeyEvent(nint display, uint code, int isPress, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);
}
