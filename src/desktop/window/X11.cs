using System.Runtime.InteropServices;

namespace Skidova.Desktop;

/// <summary>What the window library cannot tell about a Linux display.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    // The connection stays open: a virtual screen resets when its last client leaves.
    private static nint display;

    /// <summary>Why no window can be opened, or null. The window library would crash instead of saying so.</summary>
    public static string? FindProblem()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || !NativeLibrary.TryLoad(GlLibrary, out _))
        {
            return "the system lacks libX11 or libGL";
        }

        if (display == 0)
        {
            display = XOpenDisplay(0);
        }

        if (display == 0)
        {
            return "there is no display (start Skidova from a desktop, or set DISPLAY)";
        }

        return glXQueryExtension(display, 0, 0) == 0 ? "the display does not offer OpenGL" : null;
    }

    /// <summary>
    /// Where the left button went down among the events not yet polled. The window library keeps only the button's
    /// last state, so it loses a tap that begins and ends within one frame.
    /// </summary>
    public static Vector2? PeekPress()
    {
        Vector2? press = null;
        var current = glXGetCurrentDisplay();
        if (current != 0)
        {
            ButtonEvent unused;
            _ = XCheckIfEvent(current, &unused, &NotePress, &press);
        }

        return press;
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* next, Vector2?* press)
    {
        if (next->Type == ButtonPress && next->Button == LeftButton)
        {
            *press = new Vector2(next->X, next->Y);
        }

        // Matching nothing leaves every event in the queue.
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(
        nint display,
        ButtonEvent* match,
        delegate* unmanaged<nint, ButtonEvent*, Vector2?*, int> test,
        Vector2?* state);

    [LibraryImport(GlLibrary)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The members that are read of a button event, at their places on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
