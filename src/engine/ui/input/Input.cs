namespace Skidova.Engine.Ui;

/// <summary>
/// All input of the game. The window, or a script, reports what happens at any time on the main thread; it takes
/// effect in order at the start of the next frame. Positions are screen pixels from the bottom left.
/// </summary>
public static class Input
{
    public const int MouseFingerId = -1;

    private static readonly Queue<Report> Reports = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly List<Touch> FrameTouches = [];
    private static readonly Dictionary<int, Vector2> FingersDown = [];
    private static bool hasMouse;

    private enum Kind
    {
        KeyDown,
        KeyUp,
        Text,
        MouseMove,
        ButtonDown,
        ButtonUp,
        Wheel,
        FingerDown,
        FingerMove,
        FingerUp,
        FocusLost,
    }

    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved in this frame.</summary>
    public static Vector2 MouseDelta { get; private set; }

    public static bool IsRightButtonDown { get; private set; }

    /// <summary>Whether the left mouse button or any finger is down.</summary>
    public static bool IsPrimaryDown => FingersDown.Count > 0;

    /// <summary>True for the one frame in which the back key went down.</summary>
    public static bool BackPressed => WasPressed(Key.Escape);

    /// <summary>What each finger did in this frame, in order.</summary>
    public static IReadOnlyList<Touch> Touches => FrameTouches;

    public static bool IsDown(Key key) => HeldKeys.Contains(key);

    /// <summary>True for the one frame in which the key went down, unless a text field took it.</summary>
    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>Reporting a held key as down again is an auto-repeat, which only text fields notice.</summary>
    public static void ReportKey(Key key, bool down) => Add(down ? Kind.KeyDown : Kind.KeyUp, (int)key);

    public static void ReportText(char character) => Add(Kind.Text, character);

    public static void ReportMouse(Vector2 position) => Add(Kind.MouseMove, 0, position);

    public static void ReportMouseButton(MouseButton button, bool down) =>
        Add(down ? Kind.ButtonDown : Kind.ButtonUp, (int)button);

    /// <summary>In notches; positive y is away from the player.</summary>
    public static void ReportWheel(Vector2 notches) => Add(Kind.Wheel, 0, notches);

    /// <summary>Lifts every finger, without a click, and every key.</summary>
    public static void ReportFocusLost() => Add(Kind.FocusLost, 0);

    public static void PressFinger(int fingerId, Vector2 position) => Add(Kind.FingerDown, fingerId, position);

    /// <summary>Counts as a drag even when the finger stays where it was.</summary>
    public static void MoveFinger(int fingerId, Vector2 position) => Add(Kind.FingerMove, fingerId, position);

    public static void LiftFinger(int fingerId) => Add(Kind.FingerUp, fingerId);

    /// <summary>Presses and releases a key.</summary>
    public static void TapKey(Key key)
    {
        ReportKey(key, true);
        ReportKey(key, false);
    }

    public static void Type(string text)
    {
        foreach (var character in text)
        {
            ReportText(character);
        }
    }

    internal static void BeginFrame()
    {
        PressedKeys.Clear();
        FrameTouches.Clear();
        MouseDelta = Vector2.Zero;

        // What a handler reports waits for the next frame.
        for (var left = Reports.Count; left > 0 && Reports.TryDequeue(out var report); left--)
        {
            Apply(report);
        }

        AddStationaryTouches();
        if (hasMouse)
        {
            // The interface may have changed under a resting mouse.
            PointerSystem.Hover(MouseFingerId, MousePosition);
        }
    }

    internal static void Reset()
    {
        Reports.Clear();
        HeldKeys.Clear();
        PressedKeys.Clear();
        FrameTouches.Clear();
        FingersDown.Clear();
        MousePosition = Vector2.Zero;
        MouseDelta = Vector2.Zero;
        IsRightButtonDown = false;
        hasMouse = false;
    }

    private static void Add(Kind kind, int code, Vector2 vector = default) =>
        Reports.Enqueue(new Report(kind, code, vector));

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.KeyDown:
                PressKey((Key)report.Code);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove((Key)report.Code);
                break;
            case Kind.Text:
                KeyboardFocus.Type((char)report.Code);
                break;
            case Kind.MouseMove:
                MoveMouse(report.Vector);
                break;
            case Kind.ButtonDown or Kind.ButtonUp when report.Code == (int)MouseButton.Right:
                IsRightButtonDown = report.Kind == Kind.ButtonDown;
                break;
            case Kind.ButtonDown:
                Press(MouseFingerId, MousePosition);
                break;
            case Kind.ButtonUp:
                Lift(MouseFingerId, TouchPhase.Ended);
                break;
            case Kind.Wheel when report.Vector != Vector2.Zero:
                PointerSystem.Scroll(MouseFingerId, MousePosition, report.Vector);
                break;
            case Kind.FingerDown:
                Press(report.Code, report.Vector);
                break;
            case Kind.FingerMove:
                Move(report.Code, report.Vector);
                break;
            case Kind.FingerUp:
                Lift(report.Code, TouchPhase.Ended);
                break;
            case Kind.FocusLost:
                LiftEverything();
                break;
        }
    }

    private static void PressKey(Key key)
    {
        var isNew = HeldKeys.Add(key);
        if (!KeyboardFocus.TakeKey(key) && isNew)
        {
            PressedKeys.Add(key);
        }
    }

    private static void MoveMouse(Vector2 position)
    {
        var delta = hasMouse ? position - MousePosition : Vector2.Zero;
        hasMouse = true;
        MousePosition = position;
        MouseDelta += delta;
        if (delta != Vector2.Zero)
        {
            Move(MouseFingerId, position);
        }
    }

    private static void Press(int fingerId, Vector2 position)
    {
        Lift(fingerId, TouchPhase.Cancelled);
        FingersDown[fingerId] = position;
        FrameTouches.Add(new Touch(fingerId, position, TouchPhase.Began));
        PointerSystem.Press(fingerId, position);
    }

    private static void Move(int fingerId, Vector2 position)
    {
        if (FingersDown.ContainsKey(fingerId))
        {
            FingersDown[fingerId] = position;
            FrameTouches.Add(new Touch(fingerId, position, TouchPhase.Moved));
            PointerSystem.Move(fingerId, position);
        }
    }

    private static void Lift(int fingerId, TouchPhase phase)
    {
        if (FingersDown.Remove(fingerId, out var position))
        {
            FrameTouches.Add(new Touch(fingerId, position, phase));
            PointerSystem.Lift(fingerId, cancelled: phase == TouchPhase.Cancelled);
        }
    }

    private static void LiftEverything()
    {
        HeldKeys.Clear();
        IsRightButtonDown = false;
        while (FingersDown.Count > 0)
        {
            Lift(FingersDown.Keys.First(), TouchPhase.Cancelled);
        }
    }

    private static void AddStationaryTouches()
    {
        foreach (var (fingerId, position) in FingersDown)
        {
            var reported = false;
            foreach (var touch in FrameTouches)
            {
                reported |= touch.FingerId == fingerId;
            }

            if (!reported)
            {
                FrameTouches.Add(new Touch(fingerId, position, TouchPhase.Stationary));
            }
        }
    }

    private readonly record struct Report(Kind Kind, int Code, Vector2 Vector);
}
