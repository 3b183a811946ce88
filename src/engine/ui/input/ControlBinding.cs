namespace Skidova.Engine.Ui;

/// <summary>
/// Turns keys or the mouse into a finger on the control that it sits on. The finger comes down as soon as the control
/// can be hit, and is taken away, without a click, when the control is hidden or covered or a text field is in use.
/// </summary>
public abstract class ControlBinding : UiComponent
{
    private static readonly List<ControlBinding> Bindings = [];

    // Counts down, clear of the mouse, of scripted fingers and of the ids that the game keeps for "no finger".
    private static int lastFingerId = -1000;

    private readonly int fingerId = --lastFingerId;
    private Vector2 pressPoint;

    /// <summary>The finger comes down at this rectangle's centre if it can, else anywhere on the control.</summary>
    public RectTransform? PressAt { get; set; }

    public bool IsPressing { get; private set; }

    /// <summary>Whether the player is asking for the finger to be down.</summary>
    protected abstract bool IsHeld { get; }

    internal static void UpdateAll()
    {
        for (var i = 0; i < Bindings.Count; i++)
        {
            var binding = Bindings[i];
            binding.Update();
            if (!binding.IsActiveAndEnabled && !binding.IsPressing)
            {
                Bindings.RemoveAt(i--);
            }
        }
    }

    internal static void Reset() => Bindings.Clear();

    /// <summary>
    /// Where the finger is in this frame, in pixels from where it came down; null for one that does not drag.
    /// </summary>
    protected virtual Vector2? NextOffset(Vector2 previous) => null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Bindings.Contains(this))
        {
            Bindings.Add(this);
        }
    }

    private void Update()
    {
        var usable = IsActiveAndEnabled && KeyboardFocus.Current is null;
        if (IsPressing)
        {
            usable = usable && HitTest.Reaches(Object, pressPoint);
            if (!usable || !IsHeld)
            {
                IsPressing = false;
                PointerSystem.Lift(fingerId, cancelled: !usable);
                return;
            }
        }
        else if (usable && IsHeld && TryFindPressPoint())
        {
            IsPressing = true;
            PointerSystem.Press(fingerId, pressPoint);
        }

        // Repeated every frame, because a control may be reset under a resting finger.
        if (IsPressing && NextOffset(PointerSystem.PositionOf(fingerId) - pressPoint) is { } offset)
        {
            PointerSystem.Move(fingerId, pressPoint + offset);
        }
    }

    private bool TryFindPressPoint()
    {
        pressPoint = PressAt?.ScreenCenter ?? default;
        return (PressAt is not null && HitTest.Reaches(Object, pressPoint))
            || HitTest.TryFindPoint(Object, out pressPoint);
    }
}
