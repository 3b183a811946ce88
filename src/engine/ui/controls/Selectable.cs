namespace Skidova.Engine.Ui;

/// <summary>The base of controls: follows hover and press, and shows its state by tinting a graphic.</summary>
public class Selectable : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private int fingersOver;
    private int fingersDown;

    /// <summary>For looks that go beyond a tint. Also raised each time the control is enabled.</summary>
    public event Action<SelectionState>? StateChanged;

    public Graphic? TargetGraphic { get; set; }

    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = new();

    public SelectionState State { get; private set; }

    public bool IsHovered => fingersOver > 0;

    public bool IsPressed => fingersDown > 0;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether the control and every group above it allow it to be used.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && Group.AllowsInteraction(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => Count(ref fingersDown, 1);

    public virtual void OnPointerUp(PointerEvent pointer) => Count(ref fingersDown, -1);

    public virtual void OnPointerEnter(PointerEvent pointer) => Count(ref fingersOver, 1);

    public virtual void OnPointerExit(PointerEvent pointer) => Count(ref fingersOver, -1);

    internal void RefreshState(bool instant = false)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var state = !IsInteractable ? SelectionState.Disabled
            : IsPressed ? SelectionState.Pressed
            : IsHovered ? SelectionState.Highlighted
            : SelectionState.Normal;
        if (state != State || instant)
        {
            State = state;
            DoStateTransition(state, instant);
            StateChanged?.Invoke(state);
        }
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition == Transition.ColorTint)
        {
            TargetGraphic?.FadeTint(Colors.For(state), instant ? 0 : Colors.FadeDuration);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshState(instant: true);
    }

    protected override void OnReparented() => RefreshState();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        fingersOver = 0;
        fingersDown = 0;
    }

    private void Count(ref int fingers, int change)
    {
        fingers = Math.Max(0, fingers + change);
        RefreshState();
    }
}

/// <summary>How a control shows its state by itself.</summary>
public enum Transition
{
    None,
    ColorTint,
}
