namespace Skidova.Game.Vehicle;

/// <summary>An on-screen joystick: its base jumps under a finger, whose moves then become a deflection.</summary>
public sealed class InputJoystickController : Component
{
    private const float FingerNotMovingDelay = 0.1f;
    private const int NoTouch = -100;

    private static readonly Vector2 OffScreen = new(10000);

    private readonly PrimitiveTimer fingerNotMovingTimer = new();
    private readonly Action clearHasInput;
    private int touchId = NoTouch;
    private Vector2 homePosition;
    private Vector2 pressedCenter;
    private Vector2 fingerOffset;
    private Vector2 previousSwipePosition;
    private Vector2 currentInput;
    private Vector2 relativeInput;
    private Vector2 rawInput;

    public InputJoystickController() => clearHasInput = () => HasInput = false;

    public required PointerRegistrator PointerRegistrator { get; init; }

    /// <summary>The rectangle that takes the finger.</summary>
    public required RectTransform ActiveArea { get; init; }

    /// <summary>The base, whose width is the joystick's diameter.</summary>
    public required Image Background { get; init; }

    /// <summary>The knob, a child of the base.</summary>
    public required Image Controller { get; init; }

    public Curve EvaluationCurve { get; init; } = Curve.Linear((0, 0), (1, 1));

    /// <summary>Where the active area starts on the screen, in its own widths.</summary>
    public float ActiveAreaOffsetFactorX { get; init; }

    /// <summary>Reports the finger's moves, in pixels, in place of a deflection.</summary>
    public bool IsSwipeOnlyJoystick { get; init; }

    // The part of the active area, from 0 to 1, in which the base may be placed.
    public float DisplayAreaLeft { get; set; }
    public float DisplayAreaRight { get; set; } = 1;
    public float DisplayAreaBottom { get; set; }
    public float DisplayAreaTop { get; set; } = 1;

    /// <summary>The share of the radius within which there is no input.</summary>
    public float DeadZoneSize { get; set; }

    /// <summary>The upward deflection, in radii, that a finger gives by coming down.</summary>
    public float StartValueY { get; set; }

    /// <summary>A fixed joystick rests at its home; a floating one is out of sight until it is touched.</summary>
    public bool IsFixed
    {
        get;
        set
        {
            field = value;
            ResetJoystick();
        }
    }

    public bool IsVisible
    {
        get => Background.Enabled;
        set => Background.Enabled = value;
    }

    public float BackgroundScale
    {
        get => Base.LocalScale.X;
        set => Base.LocalScale = new Vector3(value, value, 1);
    }

    /// <summary>The deflection at which an axis is at its full value, as both are on a diagonal.</summary>
    public float MaxMag => Radius / MathF.Sqrt(2);

    public bool HasInput { get; private set; }

    public bool IsTouched { get; private set; }

    private RectTransform Base => Background.RectTransform;

    private float Radius => Base.Size.X / 2;

    /// <summary>Each axis from -1 to 1, after the response curve.</summary>
    public Vector2 GetNormalizedInput() => new(Shape(currentInput.X), Shape(currentInput.Y));

    /// <summary>The finger from the base's centre, in layout units and not limited to the radius.</summary>
    public Vector2 GetRelativeInput() => relativeInput;

    /// <summary>The finger's place on the screen.</summary>
    public Vector2 GetRawInput() => rawInput;

    /// <summary>A finger that is down keeps the joystick, and gives input again with its next move.</summary>
    public void ResetJoystick()
    {
        currentInput = relativeInput = rawInput = previousSwipePosition = Vector2.Zero;
        Base.AnchoredPosition = IsFixed ? homePosition : OffScreen;
        Controller.RectTransform.AnchoredPosition = Vector2.Zero;
        HasInput = IsTouched = false;
    }

    /// <summary>Takes a finger from the raw touch pipeline.</summary>
    public void ProcessInputEvent(PointerStateData data)
    {
        if (data.InputState == PointerStateData.State.Released)
        {
            ResetJoystick();
            return;
        }

        PlaceBase(data.PressPosition);
        Deflect(data.Position, data.Position - data.PressPosition);
    }

    protected override void OnCreated()
    {
        homePosition = Base.AnchoredPosition;
        PointerRegistrator.Drag += OnDrag;
        PointerRegistrator.PointerDown += OnPointerDown;
        PointerRegistrator.PointerUp += OnPointerUp;
        PreferencesHolder.Instance.PreferenceChanged += OnPreferenceChanged;
    }

    protected override void OnFrame() => fingerNotMovingTimer.Update();

    protected override void OnDestroyed()
    {
        PointerRegistrator.Drag -= OnDrag;
        PointerRegistrator.PointerDown -= OnPointerDown;
        PointerRegistrator.PointerUp -= OnPointerUp;
        PreferencesHolder.Instance.PreferenceChanged -= OnPreferenceChanged;
    }

    private static float Confine(float center, float from, float to, float extent, float start, float half) =>
        from == 0 && to == 1
            ? center
            : Mathx.Clamp(center, start + (extent * from) + half, start + (extent * to) - half);

    private float Shape(float axis) =>
        Mathx.Sign(axis) * EvaluationCurve.Evaluate(Mathx.Clamp01(MathF.Abs(axis) / MaxMag));

    private void OnPreferenceChanged() => IsFixed = PreferencesHolder.Instance.CameraJoystickFixedToggle;

    private void OnPointerDown(PointerEvent pointer)
    {
        if (touchId != NoTouch)
        {
            return;
        }

        // Measured at each press, because the window can be resized.
        var area = ActiveArea.Size * ActiveArea.ScreenScale;
        var half = Base.Size * Base.ScreenScale / 2;
        var press = pointer.PressPosition;
        var wanted = press - new Vector2(0, StartValueY * half.Y);
        pressedCenter = new Vector2(
            Confine(wanted.X, DisplayAreaLeft, DisplayAreaRight, area.X, ActiveAreaOffsetFactorX * area.X, half.X),
            Confine(wanted.Y, DisplayAreaBottom, DisplayAreaTop, area.Y, 0, half.Y));

        // A finger that the base could not reach acts as if it had come down on the centre.
        fingerOffset = pressedCenter - press;
        fingerOffset.Y = pressedCenter.Y == wanted.Y ? 0 : fingerOffset.Y;
        previousSwipePosition = press;
        touchId = pointer.PointerId;
        OnDrag(pointer);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != touchId)
        {
            return;
        }

        // A reset under the finger, as at each respawn, has moved the base away from where the finger is measured.
        if (!IsTouched)
        {
            PlaceBase(pressedCenter);
        }

        if (IsSwipeOnlyJoystick)
        {
            Swipe(pointer.Position);
        }
        else
        {
            Deflect(pointer.Position, Base.ScreenToLocal(pointer.Position + fingerOffset));
        }
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == touchId)
        {
            touchId = NoTouch;
            ResetJoystick();
            fingerNotMovingTimer.Stop();
        }
    }

    private void PlaceBase(Vector2 center)
    {
        Base.Position = center.WithZ(0);
        Controller.Enabled = true;
    }

    private void Deflect(Vector2 finger, Vector2 fromCenter)
    {
        rawInput = finger;
        relativeInput = fromCenter;
        currentInput = fromCenter.ClampLength(Radius);
        Controller.RectTransform.AnchoredPosition = currentInput;
        HasInput = DeadZoneSize < currentInput.Length() / Radius;
        IsTouched = true;
    }

    private void Swipe(Vector2 finger)
    {
        currentInput = relativeInput = finger - previousSwipePosition;
        previousSwipePosition = finger;
        HasInput = IsTouched = true;
        fingerNotMovingTimer.FireAfter(FingerNotMovingDelay, clearHasInput);
    }
}
